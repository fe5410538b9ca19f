/*
 * Checks the visitors that bring ad offers to the campus map: their arrival, the page they open,
 * their return, and the school master's phone. Visiting puts an AdsManager into the scene, starts
 * the visitors and returns it with a list that grows with every arrival. One test goes through
 * taps and the popup, while the other calls PlayAd and OnAdsClose directly to get through many
 * calls quickly.
 */
namespace Tervalon.Game.Tests;

public sealed class MapVisitorTests
{
    /// <summary>With no views today, a slot's offer comes back after a minute.</summary>
    private const float CoolDown = 60;

    /// <summary>The school master's slot, the car's and the helicopter's, with the title of each one's page.</summary>
    public static TheoryData<AdType, int> Visitors =>
        new()
        {
            { AdType.Right_AD_Money_1, 14210 },
            { AdType.Right_AD_Money_2, 14230 },
            { AdType.LackMoney, 14220 },
        };

    [Theory]
    [MemberData(nameof(Visitors))]
    public void A_visitor_comes_offers_its_page_when_tapped_and_comes_back_once_after_leaving(
        AdType slot,
        int title
    )
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var (manager, arrivals) = Visiting(game);
        var visitor = manager
            .adsVehicleContent!.AllBelow<AdsBehaviourBase>()
            .Single(each => each.behaviourType == slot);

        // The first arrival must not take a whole cool-down: it has 30 s, half of the 60 that
        // apply from then on.
        game.RunUntil(() => arrivals.Contains(slot), withinSeconds: CoolDown / 2, TestGame.QuickFrame);
        Assert.Equal(CoolDown, visitor.delayTime);

        game.Tap(visitor);
        game.AwaitPanes();
        var offer = game.Shown<Popup>(UIConst.Popup_AD).Node.Get<AD>();
        Assert.Equal(TextManager.instance.GetString($"text_{title}"), offer.titleText.Text);
        // The collider is off while the offer is open, so the visitor cannot be tapped again until
        // it returns.
        Assert.False(visitor.collider.Enabled);

        game.Tap("Decline");
        // 59 s after the refusal there is still one arrival, and 20 s more bring the second. That
        // makes 79 s in all, too short for a third after another minute.
        game.Run(CoolDown - 1, TestGame.QuickFrame);
        Assert.Single(arrivals, slot);
        game.Run(20, TestGame.QuickFrame);
        Assert.Equal(2, arrivals.Count(each => each == slot));
        Assert.True(visitor.collider.Enabled);
    }

    [Fact]
    public void The_school_master_holds_his_phone_in_one_idle_pose_and_throughout_a_call()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var (manager, arrivals) = Visiting(game);
        var master = manager.adsSchoolMaster!;
        HashSet<int> poses = [];

        // Each round draws an idle pose at random, and the rounds together must show all four, as
        // the check after the loop demands.
        for (var call = 0; call < 12; call++)
        {
            poses.Add(master.randomStatus);
            // When idle, the phone is out in just one of the poses; during a call it is out
            // whatever the pose.
            Assert.Equal(master.randomStatus == AdsSchoolMaster.PhonePose, master.cellPhone.Active);
            manager.PlayAd(AdType.Right_AD_Money_1);
            game.Step();
            Assert.True(master.cellPhone.Active);
            manager.OnAdsClose(AdType.Right_AD_Money_1);
            game.Step();
        }

        Assert.Equal([1, 2, 3, 4], poses.Order());
        Assert.Equal(12, arrivals.Count(each => each == AdType.Right_AD_Money_1));
    }

    /// <summary>Brings the visitors to the campus, as a game that enabled them would.</summary>
    private static (AdsManager Manager, List<AdType> Arrivals) Visiting(TestGame game)
    {
        List<AdType> arrivals = [];
        // Subscribed before InitVisitors, so that no early arrival is missed.
        EventManager.OnAdsArrive.Subscribe(arrivals.Add);
        var manager = game.Root.AddChild(nameof(AdsManager)).Add(new AdsManager());
        manager.InitVisitors();
        // Tells the manager when an offer is closed through the popup, which is what the tapping
        // test relies on for the visitor's return.
        EventManager.OnAdsClose.Subscribe(manager.OnAdsClose);
        return (manager, arrivals);
    }
}
