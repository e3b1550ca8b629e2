namespace Euchre.Game.Ads;

/// <summary>The node on which the ads bridge runs its routines.</summary>
public sealed class ADSystemSceneProxy : SceneSingleton<ADSystemSceneProxy>;
