namespace Tervalon.Platform;

/// <summary>An object of the host app, or one of its classes, whose members are then the static ones.</summary>
public interface IJavaObject
{
    /// <summary>The name under which a class offers its constructor.</summary>
    const string Constructor = "<init>";

    /// <exception cref="MissingMemberException">There is no such method.</exception>
    object? Call(string method, params object?[] arguments);

    /// <exception cref="MissingMemberException">There is no such field.</exception>
    object? Read(string field);
}
