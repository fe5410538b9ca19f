namespace Tervalon.Content;

/// <summary>Repeatable randomness for sounds, which are made on threads where there is no host to ask.</summary>
internal sealed class Chance(int seed)
{
    private uint _state = (uint)seed * 2654435761u | 1;

    /// <summary>A number from 0 up to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    /// <summary>A number from -1 up to 1.</summary>
    public float NextSigned() => Next() * 2 - 1;
}
