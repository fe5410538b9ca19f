namespace Tervalon.Game;

/// <summary>An event that carries no values.</summary>
public sealed class FEvent : FEventRegister
{
    public void BroadCastEvent() => _BroadCastEvent();
}

/// <summary>An event that carries one value.</summary>
public sealed class FEvent<T0> : FEventRegister<T0>
{
    public void BroadCastEvent(T0 arg0) => _BroadCastEvent(arg0);
}

/// <summary>An event that carries two values.</summary>
public sealed class FEvent<T0, T1> : FEventRegister<T0, T1>
{
    public void BroadCastEvent(T0 arg0, T1 arg1) => _BroadCastEvent(arg0, arg1);
}

/// <summary>An event that carries three values.</summary>
public sealed class FEvent<T0, T1, T2> : FEventRegister<T0, T1, T2>
{
    public void BroadCastEvent(T0 arg0, T1 arg1, T2 arg2) => _BroadCastEvent(arg0, arg1, arg2);
}

/// <summary>An event that carries four values.</summary>
public sealed class FEvent<T0, T1, T2, T3> : FEventRegister<T0, T1, T2, T3>
{
    public void BroadCastEvent(T0 arg0, T1 arg1, T2 arg2, T3 arg3) => _BroadCastEvent(arg0, arg1, arg2, arg3);
}

/// <summary>An event that carries five values.</summary>
public sealed class FEvent<T0, T1, T2, T3, T4> : FEventRegister<T0, T1, T2, T3, T4>
{
    public void BroadCastEvent(T0 arg0, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        _BroadCastEvent(arg0, arg1, arg2, arg3, arg4);
}

/// <summary>An event that carries six values.</summary>
public sealed class FEvent<T0, T1, T2, T3, T4, T5> : FEventRegister<T0, T1, T2, T3, T4, T5>
{
    public void BroadCastEvent(T0 arg0, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        _BroadCastEvent(arg0, arg1, arg2, arg3, arg4, arg5);
}
