#!/bin/bash
# Cuts the Japanese and Korean fonts down to the characters of everyday text, so that new texts need no new cut.
# The whole bold fonts come in the npm packages @expo-google-fonts/noto-sans-jp and noto-sans-kr.
# Needs hb-subset (HarfBuzz) and iconv.
set -euo pipefail

if [ $# -ne 2 ]; then
    echo "Usage: subset.sh NotoSansJP_700Bold.ttf NotoSansKR_700Bold.ttf" >&2
    exit 2
fi

# Prints rows FIRST to LAST of a national character set, which lists its common characters together.
rows() {
    local encoding=$1 first=$2 last=$3
    for row in $(seq "$first" "$last"); do
        printf '%b' "$(for cell in {1..94}; do printf '\\x%x\\x%x' $((row + 160)) $((cell + 160)); done)"
    done | { iconv -c -f "$encoding" -t UTF-8 || true; } # iconv reports the unassigned cells that it skips
}

cut_font() {
    local source=$1 family=$2 ranges=$3 text=$4
    hb-subset "$source" --unicodes="$ranges" --text="$text" --no-hinting --no-layout-closure \
        --drop-tables+=GSUB,GPOS,GDEF,BASE,STAT,vhea,vmtx \
        --output-file="$(dirname "$0")/$family/$family-Bold.ttf"
}

export LC_ALL=C.UTF-8
symbols=20,D7,2015,2025,2026,203B,2190-2193,2605,2606,2660-2667
kana=3000-30FF,FF01-FF5E
jamo=3131-3163

cut_font "$1" NotoSansJP "$symbols,$kana" "$(rows EUC-JP 16 47)" # JIS level-1 kanji
cut_font "$2" NotoSansKR "20,$jamo" "$(rows EUC-KR 16 40)"       # KS X 1001 syllables
