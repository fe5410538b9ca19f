/*
 * Checks what a student carries and how it walks, on a game booted at noon with one student. xUnit
 * creates a new instance for each test, so each gets a fresh game, which Dispose closes. The tests
 * on walking call AwaitWalk first, to begin with a student who is on its way outdoors.
 */
namespace Tervalon.Game.Tests;

public sealed class RoleTests : IDisposable
{
    private const string Book = "Dj_020_RHAND_BOOK";
    private const string Bell = "Dj_046_LHAND_ZHONG";

    private readonly TestGame _game = TestGame.Boot(
        Saves.AfterTutorial + Saves.AtHour(12) + Saves.Students(1)
    );

    private Student Student => _game.Students[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Things_are_made_once_under_their_bones_and_then_only_shown_or_hidden()
    {
        Student.SetObjectShow($"{Book},{Bell}");
        var (book, bell) = (Student.InHandObjectDic[Book], Student.InHandObjectDic[Bell]);
        Assert.Equal(("Bip001 R Hand", "Bip001 L Hand"), (book.Parent?.Name, bell.Parent?.Name));

        Student.SetObjectShow("");
        Assert.Equal((true, true), (book.Active, bell.Active));

        // The unknown name ends the reading of the list: the bell before it is shown, the book
        // after it is hidden.
        Student.SetObjectShow($"{Bell},Nonsense,{Book}");
        Assert.Equal((false, true), (book.Active, bell.Active));

        Student.SetObjectShow(Role.EmptyHands);
        Assert.Equal("", Student.GetObjectShow());
    }

    [Fact]
    public void A_walker_changes_its_gait_with_what_it_carries()
    {
        AwaitWalk();

        Student.SetObjectShow("Dj_001_SPINE_TRAY");
        // Enters Walk anew with the tray already in hand, and the clip is checked after that.
        Student.FSM.TransitionToState(StateName.Walk);
        _game.Run(0.5f);

        Assert.Equal(ActionName.BaoZheZou, Student.animator.Clip.Name);
        // The clip's speed follows the agent: a MaxSpeed of 5 would play it at 1.
        Assert.Equal(Student.AI.MaxSpeed / 5, Student.animator.Speed);
    }

    [Fact]
    public void A_walker_who_gets_nowhere_searches_again_and_then_jumps()
    {
        AwaitWalk();
        var destination = Student.AI.Destination;
        // A walker in view is given 2 seconds before it jumps, one out of view 4. The checks fall
        // 0.3 before that limit and within a second after.
        var patience = Student.IsInView ? 2 : 4;

        Student.AI.CanMove = false;
        _game.Run(patience - 0.3f);
        Assert.Equal(0, TripTally.Current.StuckJumps);

        _game.RunUntil(() => TripTally.Current.StuckJumps == 1, withinSeconds: 1);
        Assert.Equal(0, Vector3.Distance(destination, Student.Node.Position), tolerance: 0.01);
    }

    [Fact]
    public void A_stroll_with_nowhere_to_go_still_ends()
    {
        var stroll = new IdleWalk(Student);
        // A radius of 0 leaves the student's own position as the only target, so there is no
        // distance to cover and the stroll has to end by itself.
        stroll.SetRandomPosition(Student.Node.Position, radius: 0);

        stroll.OnEnter();
        for (var second = 0; second < 4; second++)
            stroll.OnUpdate(1);

        Assert.Equal(MetaEvent.MetaEventState.Ended, stroll.RunState);
    }

    private void AwaitWalk()
    {
        // EnterRoom begins outdoors, so the pattern matches a student still walking towards its
        // room.
        _game.AwaitStudent(each => each is { IsInRoom: false, Doing: EnterRoom, FSM.activeState: WalkState });
        _game.Run(0.5f);
    }
}
