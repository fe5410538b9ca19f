namespace Tervalon.Content;

/// <summary>Variety for models without a random source: the same place always gives the same figures.</summary>
public static class PlaceLuck
{
    extension(Vector3 place)
    {
        /// <summary>A figure from 0 up to 1; each <paramref name="draw"/> gives another.</summary>
        public float Luck(int draw = 0)
        {
            var bits = (uint)((int)(place.X * 16) * 73_856_093 ^ (int)(place.Z * 16) * 19_349_663);
            bits += (uint)draw * 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
            bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
            return (bits >> 8) / (float)(1 << 24);
        }

        /// <summary>The place, moved by up to so much along x and along z.</summary>
        public Vector3 Jittered(float reach) =>
            place + new Vector3(place.Luck(-1) - 0.5f, 0, place.Luck(-2) - 0.5f) * 2 * reach;

        public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[(int)(place.Luck(-3) * choices.Length)];
    }
}
