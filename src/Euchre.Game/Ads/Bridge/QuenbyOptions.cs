namespace Euchre.Game.Ads.Bridge;

/// <summary>What every client of this run creates. Change it before a client is initialised.</summary>
public sealed class QuenbyOptions
{
    public static QuenbyOptions Current => Runtime.Current.Local<QuenbyOptions>();

    public bool USEBANNER { get; set; } = true;

    public bool USEINTER { get; set; } = true;

    public bool USENATIVE { get; set; }

    public bool USEOPEN { get; set; }

    /// <summary>The configuration for a client that has no creator of its own.</summary>
    public Func<string>? getLocalConfigFunc { get; set; }
}
