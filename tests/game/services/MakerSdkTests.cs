/*
 * Plays ads through a fake of the maker's Java SDK. InstallApp defines the SDK's classes on the
 * JavaBridge and gives the game an IAdSdk that shows videos through SovaAdManager. The fake keeps
 * the listeners passed to its load methods, and Notify calls them from a foreign thread, then
 * steps a frame so that the notice can take effect on the main thread. The tests check the money,
 * sound, reports and threads that result.
 */
using System.Globalization;

namespace Tervalon.Game.Tests;

/// <summary>The maker's own ad SDK playing the campus's videos, as a game that enabled it would have it.</summary>
public sealed class MakerSdkTests
{
    private const string Placement = "main";

    private readonly List<string> _shown = [];
    /// <summary>
    /// Filled when the game asks the fake SDK to load. Notify uses the listener without a null
    /// check, so the load call has to come first.
    /// </summary>
    private IJavaObject? _rewards;
    private IJavaObject? _interstitials;
    private int _activityReads;

    [Fact]
    public void A_video_that_the_maker_SDK_plays_pays_its_offer_and_a_failed_one_reports_why()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(22), money: 0);
        // With no money at the start and game time stopped, the balance can be compared exactly
        // with the amount offered.
        game.Time.SetTimePause(true);
        var reports = new ReportRecorder();
        // The fake classes must be in place before LoadRewardAd below goes looking for them.
        InstallApp(game);
        var loadedOnMainThread = false;
        var mainThread = Environment.CurrentManagedThreadId;
        EventManager.OnAdLoaded.Subscribe(_ =>
            loadedOnMainThread = Environment.CurrentManagedThreadId == mainThread
        );
        SovaAdManager.GetInstance().LoadRewardAd(AdManager.GetInstance());

        // A failed play leaves no video ready, so the flag seen true further down must come from
        // the loaded notice.
        Notify(game, _rewards, "onRewardedVideoAdPlayFailed");
        Assert.False(AdManager.GetInstance().IsRewardLoaded);
        Notify(game, _rewards, "onRewardedVideoAdLoaded");
        Assert.True(loadedOnMainThread && AdManager.GetInstance().IsRewardLoaded);
        game.Tap("Btn_Ad0");
        // The amount is read while the offer is on screen, for comparison with the payment after
        // the popup has gone.
        var offered = float.Parse(game.Shown<Label>("Amount").Text, CultureInfo.InvariantCulture);
        game.Tap("Watch");
        // Sound is muted from the start of the video until it closes, so the volume is checked at
        // 0 here and at 1 after the close.
        Notify(game, _rewards, "onRewardedVideoAdPlayStart");
        Assert.Equal(0, AudioMixer.Current.MasterVolume);
        Notify(game, _rewards, "onReward");
        Notify(game, _rewards, "onRewardedVideoAdPlayEnd");
        Notify(game, _rewards, "onRewardedVideoAdClosed");
        // The payment is not there at once; three seconds give it time to arrive.
        game.Run(3);
        Assert.Equal((offered, 1f), (game.Money, AudioMixer.Current.MasterVolume));

        // The handlers that take a placement first, as an SDK that names its placements would call them.
        var ads = AdManager.GetInstance();
        // These handlers are called straight from the test's thread, so no Notify is needed to
        // bring them over.
        ads.onRewardedVideoAdLoaded(Placement);
        game.Tap("Btn_Ad2");
        game.Tap("Watch");
        ads.onRewardedVideoAdPlayStart(Placement);
        ads.onRewardedVideoAdFailed(Placement, "204", "no fill");
        ads.onRewardedVideoAdPlayClicked(Placement);
        // Closing without a reward must leave the balance at the first offer's amount, even though
        // the video had started and was clicked.
        ads.onRewardedVideoAdClosed(Placement, isReward: false);
        game.Run(3);

        Assert.Equal(offered, game.Money);
        Assert.Equal(["AD", "AD"], _shown);
        // Each video makes exactly one report. The failed one differs in both fields, and its
        // errorCode is not the "204" that was passed to the handler.
        Assert.Equal(
            ["1 0", "2 10000"],
            reports[ReportPaths.Ad].Select(report => $"{report["opt"]} {report["errorCode"]}")
        );
        Assert.False(AdManager.GetInstance().IsRewardLoaded);
    }

    [Fact]
    public void Interstitial_notices_reach_their_listener_on_the_main_thread_and_the_activity_is_asked_once()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        InstallApp(game);
        var listener = new Interstitials();
        // Both kinds of ad are loaded so that the activity is needed twice; the count of 1 below
        // then shows that the first read is kept.
        SovaAdManager.GetInstance().LoadInterAd(listener);
        SovaAdManager.GetInstance().LoadRewardAd(AdManager.GetInstance());

        Notify(game, _interstitials, "onInterstitialAdLoadFail", "3", "timeout");
        Notify(game, _interstitials, "onInterstitialAdLoaded");
        Notify(game, _interstitials, "onInterstitialAdClose");

        Assert.Equal(["failed 3 timeout", "loaded", "closed"], listener.Heard);
        // Notify calls from another thread, so an id equal to the test's own proves that the
        // notice was handed over before the listener ran.
        Assert.All(listener.Threads, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
        Assert.Equal(1, _activityReads);
        Assert.True(SovaAdManager.GetInstance().IsInterReady());
    }

    /// <summary>A host app with the maker SDK in it, whose rewarded videos the game shows.</summary>
    private void InstallApp(TestGame game)
    {
        // The load methods get their listener as the second argument, which is caught here for
        // Notify. Showing a video records only the name it was asked for, "AD" in these tests.
        var sdk = new JavaObject("sdk")
            .Does("loadRewardAd", arguments => _rewards = (IJavaObject?)arguments[1])
            .Does("loadInterAd", arguments => _interstitials = (IJavaObject?)arguments[1])
            .Does("showRewardAd", arguments => _shown.Add($"{arguments[0]}"))
            .Answers("isInterReady", () => true);
        var bridge = JavaBridge.Current;
        bridge.Define(
            SovaAdManager.AdManagerClass,
            new JavaObject("class")
                .Answers(IJavaObject.Constructor, () => sdk)
                .Answers("getInstance", () => sdk)
        );
        bridge.Define(
            SovaAdManager.PlayerClass,
            new JavaObject("player").Answers(
                "currentActivity",
                () =>
                {
                    _activityReads++;
                    return new JavaObject("activity");
                }
            )
        );
        game.Host.Provide(new AdSdk { Provider = new ThroughMakerSdk() });
    }

    /// <summary>The app calls a listener on a thread of its own.</summary>
    private static void Notify(TestGame game, IJavaObject? listener, string method, params object[] arguments)
    {
        var appThread = new Thread(() => listener!.Call(method, arguments));
        appThread.Start();
        // Join makes sure that the call has finished before the frame is stepped; otherwise the
        // frame could run too early to deliver the notice.
        appThread.Join();
        game.Step();
    }

    private sealed class ThroughMakerSdk : IAdSdk
    {
        /// <summary>
        /// Starting and subscribing do nothing because the tests hand the listener over themselves
        /// through LoadRewardAd. Only showing a video is passed on.
        /// </summary>
        public void Start(string applicationKey, params AdUnit[] units) { }

        public void CheckIntegration() { }

        public void Subscribe(IRewardedVideoListener listener) { }

        public void ShowRewardedVideo() => SovaAdManager.GetInstance().ShowRewardAd(UIConst.Popup_AD);
    }

    private sealed class Interstitials : IInterListener
    {
        public List<string> Heard { get; } = [];

        public List<int> Threads { get; } = [];

        public void onInterstitialAdLoaded() => Hear("loaded");

        public void onInterstitialAdLoadFail(string code, string message) => Hear($"failed {code} {message}");

        public void onInterstitialAdClicked() => Hear("clicked");

        public void onInterstitialAdShow() => Hear("shown");

        public void onInterstitialAdClose() => Hear("closed");

        public void onInterstitialAdVideoStart() => Hear("started");

        public void onInterstitialAdVideoEnd() => Hear("ended");

        public void onInterstitialAdVideoError() => Hear("error");

        /// <summary>
        /// Notes the thread together with the text, so the two lists stay in step, one entry per
        /// notice.
        /// </summary>
        private void Hear(string notice)
        {
            Heard.Add(notice);
            Threads.Add(Environment.CurrentManagedThreadId);
        }
    }
}
