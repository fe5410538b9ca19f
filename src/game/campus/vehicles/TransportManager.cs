namespace Brim.Manager;

/// <summary>
/// The elevators' manager. It holds nothing, since each <see cref="Transport"/> runs by itself.
/// </summary>
public sealed class TransportManager : MonoSingleton<TransportManager>;
