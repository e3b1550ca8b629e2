/*
 * Turns a goal's enum value into a picture and a tint and shows them on a round plate. The
 * constructor builds the plate and its empty sign, and Show fills the sign with what SignOf
 * returns. One switch serves both enum types: a constant matches only a value of its own type, so
 * equal numbers in the two enums don't collide.
 */
using static Euchre.Game.Goals.AchievementType;
using static Euchre.Game.Goals.DailyTaskType;

namespace Euchre.Game.Goals.Views;

/// <summary>A gold-rimmed disc whose sign tells at a glance what a goal is about.</summary>
public sealed class GoalMedal : Image
{
    private readonly Image sign;

    /// <summary>
    /// The sign takes 56% of the plate, about 60 for a medal of 108.
    /// </summary>
    public GoalMedal(float size)
        : base("Images/Table/caller_plate") =>
        this.Sized(size).With(sign = new Image().Fitted(ImageFit.Contain).Sized(size * 0.56f));

    /// <param name="goal">An <see cref="AchievementType"/> or a <see cref="DailyTaskType"/>.</param>
    public void Show(Enum goal)
    {
        (var picture, sign.Color) = SignOf(goal);
        sign.Sprite = Resources.LoadSprite($"Images/{picture}");
    }

    /// <summary>
    /// Pictures under Icons are white glyphs and get a palette tint, while the others pass white. A
    /// value that no arm names falls through to the crown, so a new goal shows that without any
    /// error.
    /// </summary>
    private static (string Picture, Color Tint) SignOf(Enum goal) => goal switch
    {
        OrderUpSpades2Times or Discard5Spades or Take3SpadesTricks or OrderUp3Spades => Suit("spade"),
        OrderUpHeart2Times or Discard5Hearts or Take3HeartTricks or OrderUp3Hearts => Suit("heart"),
        OrderUpClub2Times or Discard5Clubs or Take3ClubTricks or OrderUp3Clubs => Suit("club"),
        OrderUpDiamond2Times or Discard5Diamonds or Take3DiamondTricks or OrderUp3Diamonds => Suit("diamond"),

        Discard3Cards or Get3CardsFromKitty => ("Icons/card_back", Palette.Red),
        Pass5Times or FinishRoundNoTricks => ("Icons/relax", Palette.Wood),
        Misdeal2Times => ("Icons/reset", Palette.Green),
        Complete2Games or Complete5Rounds => ("Icons/flag", Palette.Red),
        Get5Points or Win5Rounds or Win2RoundsNoOrderUp => ("UI/star_on", Color.White),
        GoAlone2Rounds or GoAloneWin2Rounds or PartnerWinGoAlone2Rounds => ("Icons/loner", Palette.Blue),
        WinAGameTenLessRounds2Times or FinishGame10LessRounds => ("Icons/speed", Palette.Blue),

        Take5Tricks or Win3TricksWithNonTrump or WinRoundWithAllTricks2Times or Take10Tricks
            or FinishRound3MoreTricks => ("Icons/cards", Palette.Green),
        Win2Games or Win2GamesWithoutOrderUp or Win2GamesFiveMorePoints or Win2GamesWhenTrailing
            or WinGame => ("Tier/trophy", Color.White),

        // All the others are about trump.
        _ => ("celebrate/crown", Color.White),
    };

    /// <summary>
    /// The name is the picture's file name in the singular, so "spade" gives PokerSuits/spade.
    /// </summary>
    private static (string, Color) Suit(string name) => ($"PokerSuits/{name}", Color.White);
}
