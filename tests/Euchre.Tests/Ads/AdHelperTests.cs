/*
 * Drives the static AdHelper against the sandbox's ads service and checks which show and end
 * reports reach its configuration, and in what order. The constructor provides a spied service
 * before AdHelper.Init, then lets two seconds pass so that start-up is behind each test. The
 * callbacks of Config for the three ad kinds all go through Note into one list, which lets a test
 * compare reports across kinds.
 */
using Euchre.Game.Ads.Helper;
using Euchre.Game.Ads.Sdk;

namespace Euchre.Tests.Ads;

/// <summary>The general ad flow's reports.</summary>
public sealed class AdHelperTests : IDisposable
{
    private readonly Sandbox game = new();
    private readonly Config config = new();
    private bool isShowBroken;

    public AdHelperTests()
    {
        // The flag is read at each call, so a test can set it after construction; the failed
        // assertion then throws before showReward reaches the service.
        var sdk = Spy.On<IAdSdk>(game.Services.Ads, call => Assert.False(isShowBroken && call == "showReward"));
        game.Runtime.Provide(sdk);
        AdHelper.Init(config, game.Runtime.Scene);
        Run(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnInterstitialEndsAfterTwoSecondsAndBarsOthersMeanwhile()
    {
        Assert.Equal((true, false, -1), (AdHelper.IsInit, AdHelper.IsNotOutGame(), AdHelper.InterIntervalSeconds));
        AdHelper.TryShowInterAd("a");
        AdHelper.ShowRewardAd("b", config.Note);
        Assert.True(AdHelper.IsNotOutGame());
        Run(1.9f);
        Assert.True(AdHelper.AdPlaying);
        // Together the runs last 77.4 seconds; less the two that the ad played, 75.4 remain,
        // reported below as 75 whole seconds.
        Run(75.5f);
        AdHelper.TryShowInterAd("c", canShow: () => false);

        Assert.Equal(
            ["SucceedShow a", "ErrorShow b", "ErrorEnd b", "SucceedEnd a", "UnShow c", "UnEnd c"], config.Reports);
        Assert.Equal(75, AdHelper.InterIntervalSeconds);
    }

    [Theory]
    [InlineData(3, "FailedEnd a")]
    [InlineData(6, "SucceedEnd a")]
    public void ARewardedAdEndsByWhetherItPaid(float seconds, string end)
    {
        AdHelper.ShowRewardAd("a");
        Run(seconds);
        // Closing after 3 seconds forfeits the reward, and closing after 6 earns it.
        game.Services.Ads.Manager.Showing.Value!.Close();
        Run(0.1f);
        Assert.Equal(["SucceedShow a", end], config.Reports);
    }

    [Fact]
    public void ALoadedAdThatDoesNotStartIsAFailure()
    {
        isShowBroken = true;
        Assert.True(AdHelper.IsRewardLoaded());
        AdHelper.ShowRewardAd("a");
        Assert.Equal(["FailedShow a", "FailedEnd a"], config.Reports);
        Assert.Equal((false, -1), (AdHelper.AdPlaying, AdHelper.RewardIntervalSeconds));
    }

    private void Run(float seconds)
    {
        // OnUpdate is the loop's iterator, so AdHelper is updated after each game step, including
        // the last.
        for (var end = game.Host.RealTime + seconds; game.Host.RealTime < end; AdHelper.OnUpdate())
        {
            game.Step();
        }
    }

    private sealed class Config : IADConfig
    {
        public List<string> Reports { get; } = [];

        public bool SupportRotation => true;

        public bool LoadBanner => true;

        public bool LoadInter => true;

        public bool LoadOpen => false;

        public void Note(ADState state, string from) => Reports.Add($"{state} {from}");

        public void OnInitialized() { }

        public void BannerOnClick() { }

        public bool CanShowBanner() => true;

        public bool CanShowInter(string from) => true;

        public bool CanShowReward(string from) => true;

        public bool CanShowOpen(string from) => false;

        public void InterCallBack(ADState state, string from) => Note(state, from);

        public void RewardCallBack(ADState state, string from) => Note(state, from);

        public void OpenAdCallBack(ADState state, string from) => Note(state, from);
    }
}
