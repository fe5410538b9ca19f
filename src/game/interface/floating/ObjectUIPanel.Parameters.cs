namespace Tervalon.Game;

// The pool of parameter objects.
public sealed partial class ObjectUIPanel
{
    private static readonly HostLocal<Dictionary<Type, Queue<ObjUIParameter>>> ParaPool = new(() => []);

    /// <summary>An idle parameter object of a kind. It may hold the values of its last use.</summary>
    public static T GetObjUIParameter<T>()
        where T : ObjUIParameter, new() => IdleOfKind(typeof(T)).TryDequeue(out var idle) ? (T)idle : new();

    /// <summary>Takes back the parameter object of a display that has ended or was refused.</summary>
    public static void RemovePara(ObjUIParameter para) => IdleOfKind(para.GetType()).Enqueue(para);

    private static Queue<ObjUIParameter> IdleOfKind(Type kind) =>
        ParaPool.Value.TryGetValue(kind, out var idle) ? idle : ParaPool.Value[kind] = new();
}
