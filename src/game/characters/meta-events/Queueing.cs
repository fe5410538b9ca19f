namespace RE.MetaEvents;

/// <summary>A meta event in which the person waits in a lane.</summary>
public abstract class Queueing(Role role) : MetaEvent(role)
{
    private const float LeastShuffle = 1;

    /// <summary>The cosine of five degrees.</summary>
    private const float LeastAlignment = 0.9962f;

    /// <summary>Moves up to a place and turns its way. True when the person stands there ready.</summary>
    protected bool KeepPlace(QueuePoint place)
    {
        isCanStop = true;
        if (Global.GetDistanceOnYPlane(Role.AI.Destination, place.pos) > LeastShuffle)
        {
            WalkTo(place.pos);
            return false;
        }

        StandIdle();
        var isFacing = Vector3.Dot(Role.Node.Forward, place.dir) >= LeastAlignment;
        if (!isFacing && !Role.IsTurning)
            Role.TurnTowards(place.dir);
        return isFacing;
    }
}
