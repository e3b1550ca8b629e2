using Euchre.Game.Ads;

namespace Euchre.Game.Foundation;

/// <summary>Makes every view lay itself out for the top, right, bottom and left insets.</summary>
public sealed class SafeAreaSetCmd(float[] offsetInfos) : PublishCommand<SafeAreaSetEvt>(new(offsetInfos));

public sealed record SafeAreaSetEvt(float[] OffsetInfos)
{
    public float Top => OffsetInfos[0];

    public float Bottom => OffsetInfos[2];

    /// <summary>The bottom inset together with the banner's band.</summary>
    public float BottomBand() => Bottom + EuchreApp.Instance.Get<IADSystem>().GetBannerAndSafeAreaHeight();

    /// <summary>How far, if at all, the bottom band reaches into a popup that keeps this room below it.</summary>
    public float Overlap(float room) => Math.Max(BottomBand() - room - CanvasSize.Margin, 0);
}
