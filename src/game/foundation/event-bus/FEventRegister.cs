namespace Tervalon.Game;

/// <summary>The listeners' side of an event that carries no values.</summary>
public abstract class FEventRegister : FEventRegisterBase<Action>
{
    protected void _BroadCastEvent() => Handlers?.Invoke();
}

/// <summary>The listeners' side of an event that carries one value.</summary>
public abstract class FEventRegister<T0> : FEventRegisterBase<Action<T0>>
{
    protected void _BroadCastEvent(T0 arg0) => Handlers?.Invoke(arg0);
}

/// <summary>The listeners' side of an event that carries two values.</summary>
public abstract class FEventRegister<T0, T1> : FEventRegisterBase<Action<T0, T1>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1) => Handlers?.Invoke(arg0, arg1);
}

/// <summary>The listeners' side of an event that carries three values.</summary>
public abstract class FEventRegister<T0, T1, T2> : FEventRegisterBase<Action<T0, T1, T2>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1, T2 arg2) => Handlers?.Invoke(arg0, arg1, arg2);
}

/// <summary>The listeners' side of an event that carries four values.</summary>
public abstract class FEventRegister<T0, T1, T2, T3> : FEventRegisterBase<Action<T0, T1, T2, T3>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1, T2 arg2, T3 arg3) =>
        Handlers?.Invoke(arg0, arg1, arg2, arg3);
}

/// <summary>The listeners' side of an event that carries five values.</summary>
public abstract class FEventRegister<T0, T1, T2, T3, T4> : FEventRegisterBase<Action<T0, T1, T2, T3, T4>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Handlers?.Invoke(arg0, arg1, arg2, arg3, arg4);
}

/// <summary>The listeners' side of an event that carries six values.</summary>
public abstract class FEventRegister<T0, T1, T2, T3, T4, T5>
    : FEventRegisterBase<Action<T0, T1, T2, T3, T4, T5>>
{
    protected void _BroadCastEvent(T0 arg0, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        Handlers?.Invoke(arg0, arg1, arg2, arg3, arg4, arg5);
}
