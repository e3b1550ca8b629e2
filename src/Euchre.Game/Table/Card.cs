/*
 * Shows a card's face, a packaged back or the player's own back, and animates its flips, greying
 * and shaking. Reveal and Conceal track the side in IsReveal and load the picture chosen in the
 * settings, while LoadCardface and LoadCardback change the picture alone. A packaged picture and
 * the custom back use different images, of which ShowCustomBack keeps one active. Tints go to
 * both, so a card keeps its shade whichever is shown.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Table;

/// <summary>A playing card. It shows nothing until it is revealed or given a face or a back.</summary>
public sealed partial class Card : View
{
    public const float DefaultScale = 1.2f;
    public const float PlayerScale = 1.5f;

    /// <summary>
    /// A whole flip takes twice this, 0.24 seconds.
    /// </summary>
    private const float HalfFlipSeconds = 0.12f;

    /// <summary>
    /// True while a shake runs, so that further taps do not start another on top of it.
    /// </summary>
    private bool isShaking;

    public Card(CardData data) => (Data, Name, Size) = (data, data.ID, TemplateSize);

    public CardData Data { get; }

    /// <summary>True while the card lies face up.</summary>
    public bool IsReveal { get; private set; }

    /// <summary>
    /// True for any tint but white, so also part of the way through TurnGreyAnim.
    /// </summary>
    public bool IsGrey => image.Color != Color.White;

    public bool IsTrumpMaskOn => imgTrumpMask.Scale > 0;

    /// <summary>The face or back that it shows.</summary>
    public Sprite? Picture => image.Active ? image.Sprite : imgCustCardback.Sprite;

    private static ISettingsModel Settings => Get<ISettingsModel>();

    /// <summary>
    /// Does nothing on a card already face up, so a newly chosen face has to be applied through
    /// LoadCardface.
    /// </summary>
    public void Reveal()
    {
        if (!IsReveal)
        {
            LoadCardface(Settings.Cardface.Value);
            IsReveal = true;
        }
    }

    /// <summary>
    /// A card starts as not revealed, so calling this on a new one gives it no back; LoadCardback
    /// does that.
    /// </summary>
    public void Conceal()
    {
        if (IsReveal)
        {
            LoadCardback(Settings.Cardback.Value, Settings.IsCardbackCustom.Value);
            IsReveal = false;
        }
    }

    /// <summary>
    /// The side is checked when this is called, not when the tween plays. A card already face up
    /// yields an empty sequence, which can still be chained.
    /// </summary>
    public Tween RevealAnim() => IsReveal ? Tweens.Sequence() : FlipAnim(HalfFlipSeconds, Reveal);

    /// <summary>Turns over where it lies.</summary>
    public Tween FlipAnim(float halfSeconds, Action changePicture) =>
        TurnOverAnim(halfSeconds, new Vector3(0, 90, 0), Vector3.Zero, changePicture);

    /// <summary>Turns edge-on, lets the picture be changed unseen, and turns flat again.</summary>
    public Tween TurnOverAnim(float halfSeconds, Vector3 edgeOn, Vector3 flat, Action changePicture) => Tweens
        .Sequence()
        .Append(this.RotateTo(edgeOn, halfSeconds).OnComplete(changePicture))
        .Append(this.RotateTo(flat, halfSeconds));

    public void SetCardScale(bool isPlayer) => Scale = isPlayer ? PlayerScale : DefaultScale;

    /// <summary>
    /// The starting colour is read through a delegate, so the change sets out from the tint the
    /// card has then.
    /// </summary>
    public Tween TurnGreyAnim() => Tweens.From(
        () => image.Color, TableLook.GreySeconds, (start, t) => Tint(Color.Lerp(start, Palette.Greyed, t)));

    public void TurnGrey() => Tint(Palette.Greyed);

    public void TurnWhite() => Tint(Color.White);

    public void SetTrumpMaskOnOff(bool isOn) => imgTrumpMask.Scale = isOn ? 1 : 0;

    /// <summary>Refuses a tap with a short shake.</summary>
    public void ShakeAnim()
    {
        // Both swings take X now, while the card is at rest, so they reach 10 to either side of
        // the same place. A second shake begun midway would take a displaced X.
        if (!isShaking)
        {
            isShaking = true;
            Tweens.Sequence()
                .Call(Audio.PlayIllegalCard)
                .Append(this.MoveXTo(X - 10, 0.03f).Eased(Ease.OutSine).AndBack())
                .Append(this.MoveXTo(X + 10, 0.03f).Eased(Ease.OutSine).AndBack())
                .OnKill(() => isShaking = false);
        }
    }

    public void Fadein() => Alpha = 1;

    public void SetOnClickEnable(bool isEnable) => ClickHandler.Active = isEnable;

    /// <summary>Takes away everything that a round has done to it, but for its place and its side.</summary>
    public void Clean()
    {
        Fadein();
        TurnWhite();
        SetTrumpMaskOnOff(false);
        SetOnClickEnable(false);
    }

    /// <summary>Lays it flat on top of a pile, at once.</summary>
    public void LayOn(Node pile, Vector2 position, bool isPlayer = false)
    {
        // The card is made a child of the pile first, since the position is given in the pile's
        // space.
        pile.Add(this);
        (Position, Rotation) = (position, Vector3.Zero);
        SetCardScale(isPlayer);
    }

    public void LoadCardface(string cardfaceName) => ShowPackaged($"{cardfaceName}/{Data.ID}");

    public void LoadCardback(string cardbackName, bool isCustom)
    {
        if (!isCustom)
        {
            ShowPackaged(cardbackName);
            return;
        }

        // A null result means that the custom picture could not be had, and the default packaged
        // back is shown instead.
        if (LoadImageToolkit.LoadCustom(Const.CUST_CARDBACK_FILENAME, imgCustCardback) is { } picture)
        {
            imgCustCardback.Sprite = picture;
            ShowCustomBack(true);
        }
        else
        {
            // The warning is limited to a newly missing file, since every card that loads its back
            // comes through here.
            if (LoadImageToolkit.IsNewlyMissing(Const.CUST_CARDBACK_FILENAME))
            {
                var path = Const.CustomImageFile(Const.CUST_CARDBACK_FILENAME);
                Log.Warning($"[Card] LoadCardback: {path} does not exist.");
            }

            ShowPackaged(SettingChoices.DefaultCardback, inPlaceOf: Const.CUST_CARDBACK_FILENAME);
        }
    }

    public override string ToString() => Data.ID;

    /// <summary>
    /// If the sprite is missing, the image keeps the picture it had, but the card still switches
    /// from the custom back to that image. For a fallback, the warning names the file that was
    /// wanted first.
    /// </summary>
    private void ShowPackaged(string name, string? inPlaceOf = null)
    {
        var path = $"{Const.CARD_IMG_DIR}/{name}";
        if (Resources.LoadSprite(path) is { } picture)
        {
            image.Sprite = picture;
        }
        else
        {
            Log.Warning($"Image {inPlaceOf ?? path} doesn't exist.");
        }

        ShowCustomBack(false);
    }

    /// <summary>
    /// All the images are tinted together, which is why IsGrey need look at only one.
    /// </summary>
    private void Tint(Color color) => image.Color = imgCustCardback.Color = imgFrame.Color = color;

    /// <summary>
    /// The packaged image is active exactly when the custom back and its frame are not, and Picture
    /// relies on this to tell which sprite is in sight.
    /// </summary>
    private void ShowCustomBack(bool isShown) =>
        (image.Active, imgCustCardback.Active, imgFrame.Active) = (!isShown, isShown, isShown);
}
