#!/bin/bash
# Cuts the Japanese and Korean fonts down to the characters of everyday text, so that new texts need no new cut.
# The whole bold fonts come in the npm packages @expo-google-fonts/noto-sans-jp and noto-sans-kr.
# Needs hb-subset (HarfBuzz) and iconv.
set -euo pipefail

if [ $# -ne 2 ]; then
    echo "Usage: subset.sh NotoSansJP_700Bold.ttf NotoSansKR_700Bold.ttf" >&2
    exit 2
fi

# Both national character sets list their common characters from row 16 on, 94 to a row.
common() {
    local encoding=$1 count=$2
    printf '%b' "$(for ((i = 0; i < count; i++)); do printf '\\x%x\\x%x' $((0xB0 + i / 94)) $((0xA1 + i % 94)); done)" |
        iconv -f "$encoding" -t UTF-8
}

cut_font() {
    local source=$1 family=$2 ranges=$3 text=$4
    hb-subset "$source" --text="$text" --unicodes+="$ranges" --no-hinting \
        --drop-tables+=GSUB,GPOS,GDEF,BASE,STAT,vhea,vmtx \
        --output-file="$(dirname "$0")/$family/$family-Bold.ttf"
}

export LC_ALL=C.UTF-8
symbols=20,D7,2015,2025,2026,203B,2190-2193,2605,2606,2660-2667
kana=3000-30FF,FF01-FF5E
jamo=3131-3163

cut_font "$1" NotoSansJP "$symbols,$kana" "$(common EUC-JP 2965)" # JIS level-1 kanji
cut_font "$2" NotoSansKR "20,$jamo" "$(common EUC-KR 2350)"       # KS X 1001 syllables
