namespace Objects;

/// <summary>One place in a queue lane, and the way a person faces while standing on it.</summary>
public readonly record struct QueuePoint(Vector3 pos, Vector3 dir);
