namespace Euchre.Game.Ads.Helper;

/// <summary>What <see cref="AdHelper"/> reports of an ad. Every request gets one Show and then one End.</summary>
[Flags]
public enum ADState
{
    SucceedShow = 1,
    FailedShow = 2,
    SucceedEnd = 4,
    FailedEnd = 8,
    Click = 16,

    /// <summary>Another ad was playing.</summary>
    ErrorShow = 32,
    ErrorEnd = 64,

    /// <summary>The game's own rules refused the ad.</summary>
    UnShow = 128,
    UnEnd = 256,

    Show = SucceedShow | FailedShow | ErrorShow | UnShow,
    End = SucceedEnd | FailedEnd | ErrorEnd | UnEnd,
}
