namespace Objects;

// Where a person stands, and how it gets somewhere else.
public abstract partial class Role
{
    private const float TurnSeconds = 0.5f;
    private const float LongestUnmarkedJump = 1;
    private const float ReachAtFullHour = 246;
    private const float ReachLostInAnHour = 250;

    private Tween? _turn;

    public CustomAI AI => field ??= Node.Get<CustomAI>();

    public bool IsTurning => _turn is { IsRunning: true };

    /// <summary>About how far a walker still gets before the next full hour. Anybody with further to go hurries.</summary>
    protected static float ReachThisHour =>
        ReachAtFullHour - ReachLostInAnHour * TimeManager.GetInstance().GetCurrentMinute() / 60;

    /// <summary>How near its destination a person counts as being there.</summary>
    public float GetMinPointDistance() => AI.Radius / 2 + AI.ArrivalDistance;

    /// <summary>Whether the person is at its destination; if so it is also set down at that height.</summary>
    public bool IsReachDestination()
    {
        if (Global.GetDistanceOnYPlane(Node.Position, AI.Destination) > GetMinPointDistance())
            return false;
        Node.Position = Node.Position with { Y = AI.Destination.Y };
        return true;
    }

    /// <summary>Sets off for a place along a searched path.</summary>
    public void WalkTo(Vector3 destination)
    {
        SetOff();
        AI.GoTo(destination);
    }

    public void WalkAlong(NavPath path)
    {
        SetOff();
        AI.Follow(path);
    }

    public void TurnTowards(Vector3 direction)
    {
        _turn?.Stop();
        _turn = Node.FaceTo(direction, TurnSeconds);
    }

    /// <summary>Puts the person on a point, facing its way.</summary>
    public void StandAt(Node point)
    {
        _turn?.Stop();
        PutAt(point.Position);
        Node.Rotation = point.Rotation;
    }

    public void PutAt(Vector3 position)
    {
        AI.ClearPath();
        Node.Position = position;
    }

    /// <summary>Puts the person on the walkable ground nearest to a position.</summary>
    public void PutOnGroundNear(Vector3 position) => PutAt(Ground.Nearest(position));

    /// <summary>Takes up the place and facing of an item's point: at once, or with a turn.</summary>
    public void StepOnto(Item.ItemPoint point, bool isTurning = false)
    {
        MarkJumpTo(point.actPoint.Position);
        if (!isTurning)
        {
            StandAt(point.actPoint);
            return;
        }
        PutAt(point.actPoint.Position);
        TurnTowards(point.actPoint.Forward);
    }

    /// <summary>Gets down from an item's point, on the side from which it is approached.</summary>
    public void StepOff(Item.ItemPoint point)
    {
        var ground = Ground.Beside(point);
        MarkJumpTo(ground);
        PutAt(ground);
    }

    /// <summary>The puff of smoke that covers a person's sudden change of place.</summary>
    public void PlaySwitchEffect() =>
        EffectManager.GetInstance().PlayParticle(EffectManager.ParticleName.QieHuan, Node.Position);

    /// <summary>Whether the campus camera sees the person, give or take a share of the view on every side.</summary>
    public bool IsOnScreen(float margin = 0)
    {
        var seen = Campus.MainCamera.WorldToViewport(Node.Position);
        return seen.X >= -margin && seen.X <= 1 + margin && seen.Y >= -margin && seen.Y <= 1 + margin;
    }

    private void SetOff()
    {
        _turn?.Stop();
        FSM.TransitionToState(StateName.Walk);
        TripTally.Current.Trips++;
    }

    private void MarkJumpTo(Vector3 position)
    {
        if (Vector3.Distance(Node.Position, position) > LongestUnmarkedJump && IsOnScreen())
            PlaySwitchEffect();
    }
}
