/*
 * Checks the native ad widgets, the AdChoices mark, the main-thread action queue and the app-open
 * ad, without the game's own ad flow. Native ads are played by the nested Ad, which serves fixed
 * data and remembers the views and visibility it was given. Several effects arrive only with a
 * frame, so the tests step or run the sandbox between acting and asserting.
 */
using System.Numerics;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;
using Euchre.Game.Ads.Listeners;
using Euchre.Game.Ads.Native;
using Euchre.Game.Ads.Sdk;

namespace Euchre.Tests.Ads;

/// <summary>The native and app-open ads, which the game itself does not show.</summary>
public sealed class NativeAdTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANativeAdFillsItsWidgetsAndItsViewGoesWhenItIsReplacedOrDestroyed()
    {
        var layout = new UniNativeAdObject
        {
            Headline = new Text("", 40),
            Body = new Text("", 40),
            CallToAction = new Text("", 40),
            Media = new Image().Sized(200, 100).At(100, 0),
            Icon = new Image(),
        };
        game.Runtime.Scene.Add(layout.With(layout.Media).Scaled(2));
        var (first, second) = (new Ad(new() { ["Body"] = "Old" }), new Ad(new() { ["Headline"] = "New" }));

        layout.Fill(first);
        // The second ad has no Body, so filling must blank the text left by the first and also
        // take the first ad's view away.
        layout.Fill(second);
        game.Step();
        Assert.Equal(("New", ""), (layout.Headline.Content, layout.Body.Content));
        var media = second.Views!.Media;
        // The media is 200 by 100, centred 100 to the right; scaling doubles this to 400 by 200
        // and 200. From the screen centre (540, 960) its centre lies at (740, 960), so its minimum
        // corner is (540, 860).
        Assert.Equal((new Vector2(540, 860), new Vector2(400, 200)), (media.Min, media.Size));
        Assert.Equal((false, true), (first.IsShown, second.IsShown));

        layout.Destroy();
        game.Step();
        Assert.False(second.IsShown);
    }

    [Theory]
    [InlineData("https://ads.example/why", true)]
    [InlineData("file:///notes.txt", false)]
    [InlineData("", false)]
    public void TheChoicesMarkOpensNothingButAWebPage(string link, bool isOpened)
    {
        var container = new NativeAdContainer(new UniNativeAd());
        var mark = new AdChoices().Sized(100).Set(game.Runtime.Scene.Add);
        // The handler is attached before OnLoaded raises the event; otherwise the mark would have
        // no ad when clicked.
        container.Loaded += () => mark.SetAd(container.NativeAd);
        container.OnLoaded(new Ad(new() { ["AdChoicesLinkURL"] = link }));

        ((IClickable)mark).OnClick();
        Assert.Equal(isOpened ? [link] : [], game.Host.OpenedLinks);
    }

    [Fact]
    public void TheHandlerRunsEachActionOnceWhateverTheOthersDo()
    {
        var ran = new List<string>();
        game.Runtime.Scene.Add(new AdHandler());
        // The throwing action is queued first, so the others run only if its exception is caught;
        // it is recorded as the one fault.
        AdHandler.ExecuteOnMainThread(() => throw new InvalidOperationException());
        // An action queued while the queue is being run waits for the next frame, so it comes
        // after one that was queued later from outside.
        AdHandler.ExecuteOnMainThread(() => AdHandler.ExecuteOnMainThread(() => ran.Add("next frame")));
        AdHandler.ExecuteOnMainThread(() => ran.Add("this frame"));

        game.Run(0.1f);
        Assert.Equal(["this frame", "next frame"], ran);
        Assert.Single(game.Faults);
    }

    [Fact]
    public void TheAppOpenAdShowsOnlyOnceItIsFetched()
    {
        var ad = new GoogleOpenAds(new InterstitialAdListener());
        var showing = game.Services.Ads.Manager.Showing;
        // Nothing has been fetched, so this must show nothing, and it must not leave an ad waiting
        // to appear.
        ad.ShowAdIfAvailable();
        game.Run(0.1f);
        Assert.False(ad.IsAdAvailable() || showing.Value is not null);

        ad.FetchAd();
        game.Run(0.1f);
        ad.ShowAdIfAvailable();
        game.Run(0.1f);
        Assert.True(ad.IsAdAvailable() && showing.Value is not null);
    }

    private sealed class Ad(Dictionary<string, string> data) : INativeAd
    {
        public IReadOnlyDictionary<string, string> Data => data;

        public NativeAdViews? Views { get; private set; }

        public bool IsShown { get; private set; }

        public void registerViews(NativeAdViews views) => Views = views;

        public void setVisibility(bool show) => IsShown = show;

        /// <summary>
        /// Removal and hiding look the same here, so a test that expects IsShown to be false
        /// accepts either.
        /// </summary>
        public void remove() => IsShown = false;

        public void reload() { }
    }
}
