using Euchre.Assets.Portraits;

namespace Euchre.Assets.Avatars;

/// <summary>One avatar: who it is, what they wear, and the colour behind them.</summary>
internal sealed record Avatar(
    string Backdrop, Person Person, Func<Outfits, string> Clothes, Func<Accessories, string> Extras);
