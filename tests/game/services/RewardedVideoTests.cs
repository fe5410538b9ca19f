/*
 * Follows a rewarded video from AdManager.ShowVideo to the callback of the offer that asked for
 * it. Each test builds its TestHost first, shows a video for an Offer and runs frames, because the
 * outcome comes some time after the video ends. The Offer records what it is told as short texts
 * in Heard, so one comparison checks kind, order and number of callbacks. Two tests go through
 * SovaAdManager, one with a scripted Java object in place of its SDK and one with none.
 */
namespace Tervalon.Game.Tests;

public sealed class RewardedVideoTests
{
    private readonly Offer _offer = new();

    private static AdManager Ads => AdManager.GetInstance();

    [Fact]
    public void A_video_watched_to_its_end_rewards_once_while_the_game_waits_in_silence()
    {
        using var test = new TestHost(GameContent.Catalogue);
        AdSdk.Start();
        Assert.True(Ads.IsRewardLoaded);

        Ads.ShowVideo(_offer);
        // The video lasts five seconds. At 4.9 it still plays, with the game clock at zero and the
        // sound off; at 5.1 the offer has not been told yet, and the further second brings the
        // reward.
        test.Run(4.9f);
        Assert.Equal((true, 0, 0), (test.IsVideoPlaying, Clock.Time, AudioMixer.Current.MasterVolume));
        test.Run(0.2f);
        Assert.Empty(_offer.Heard);
        test.Run(1);

        Assert.Equal(["success 1"], _offer.Heard);
        Assert.Equal(1, AudioMixer.Current.MasterVolume);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_even_after_a_late_reward_notice()
    {
        using var test = new TestHost(GameContent.Catalogue);
        Ads.ShowVideo(_offer);
        test.WatchVideo();
        // A second reward notice for a video already paid. It must neither pay again nor count for
        // the next video, which is closed after two seconds.
        Ads.NativeToGameOnThread("1");

        Ads.ShowVideo(_offer);
        test.Run(2);
        test.CloseVideo();
        test.Run(5);

        Assert.Equal(["success 1", "failed 2 0"], _offer.Heard);
    }

    [Fact]
    public void A_video_that_fails_before_it_opens_tells_its_offer()
    {
        // With an empty catalogue there is no video to open, which the offer hears as option 2
        // with error 10000.
        using var test = new TestHost(new Catalogue());

        Ads.ShowVideo(_offer);
        test.Run(1);

        Assert.Equal(["failed 2 10000"], _offer.Heard);
    }

    [Fact]
    public void An_offer_that_throws_is_not_rewarded_again()
    {
        using var test = new TestHost(GameContent.Catalogue);
        var broken = new Offer { Throws = true };
        // The offer's exception is expected in the log; it carries the class name as its message.
        test.Log.ExpectError(nameof(Offer));

        Ads.ShowVideo(broken);
        test.WatchVideo();
        test.Run(1);

        Assert.Single(broken.Heard);
    }

    [Fact]
    public void Debug_mode_rewards_without_a_video_and_reports_neither_ads_nor_behaviour()
    {
        using var test = new TestHost(GameContent.Catalogue, options => options with { IsDebug = true });
        var reports = new ReportRecorder();

        Ads.ShowVideo(_offer);
        test.Run(0.25f);
        // The ad report must be dropped and the start report must go out, so debug mode silences
        // by kind and not the whole network. The stored behaviour stays an empty list.
        NetworkManager.GetInstance().PostAD(7, 1, 1, 0, 0, "");
        NetworkManager.GetInstance().PostStart();
        UserBehavior.instance.SendData();

        Assert.Equal(["success 0"], _offer.Heard);
        Assert.Empty(reports[ReportPaths.Ad].Concat(reports[ReportPaths.Behaviour]));
        Assert.Single(reports[ReportPaths.Start]);
        Assert.Equal("[]", Settings.GetString("PlayerBehavior"));
    }

    [Fact]
    public void The_maker_SDKs_notices_reach_the_manager_on_the_main_thread()
    {
        using var test = new TestHost(GameContent.Catalogue);
        // The listener that the game hands to the SDK as second argument of loadRewardAd. Keeping
        // it lets Notify play the SDK's part.
        IJavaObject? proxy = null;
        var sdk = new JavaObject("sdk").Does("loadRewardAd", arguments => proxy = (IJavaObject?)arguments[1]);
        JavaBridge.Current.Define(
            SovaAdManager.AdManagerClass,
            new JavaObject("class")
                .Answers(IJavaObject.Constructor, () => sdk)
                .Answers("getInstance", () => sdk)
        );
        var loadedOn = 0;
        EventManager.OnAdLoaded.Subscribe(_ => loadedOn = Environment.CurrentManagedThreadId);
        SovaAdManager.GetInstance().LoadRewardAd(Ads);

        Notify("onRewardedVideoAdFailed", "3", "no fill");
        Assert.False(Ads.IsRewardLoaded);
        Notify("onRewardedVideoAdLoaded");
        // The notice came from another thread, yet the event must have been raised on the thread
        // that runs the test.
        Assert.Equal((true, Environment.CurrentManagedThreadId), (Ads.IsRewardLoaded, loadedOn));

        Ads.ShowVideo(_offer);
        Notify("onReward");
        Notify("onRewardedVideoAdClosed");
        // The notices have already settled the video, so closing it now must not add a failure.
        test.CloseVideo();
        Assert.Equal(["success 0"], _offer.Heard);

        void Notify(string method, params object[] arguments)
        {
            // Calls the listener from a thread of its own and joins it, so the notice is in before
            // the step that lets the main thread handle it.
            var appThread = new Thread(() => proxy?.Call(method, arguments));
            appThread.Start();
            appThread.Join();
            test.Step();
        }
    }

    [Fact]
    public void Without_the_maker_SDK_nothing_is_ready_and_nothing_fails()
    {
        using var test = new TestHost();
        var maker = SovaAdManager.GetInstance();

        maker.ShowRewardAd("shop");
        maker.ShowInterAd();

        Assert.False(maker.IsRewardReady() || maker.IsInterReady());
    }

    /// <summary>
    /// An entry is added before the exception is thrown, so a broken offer still shows how often it
    /// was called.
    /// </summary>
    private sealed class Offer : IRewardAdCallBack
    {
        public List<string> Heard { get; } = [];

        public bool Throws { get; init; }

        public void WatchSuccess(int plf, string codeId)
        {
            Heard.Add($"success {plf}");
            if (Throws)
                throw new InvalidOperationException(nameof(Offer));
        }

        public void WatchFailed(int opt, int errorCode, int plf, string codeId) =>
            Heard.Add($"failed {opt} {errorCode}");
    }
}
