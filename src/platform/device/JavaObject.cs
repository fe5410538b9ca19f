namespace Tervalon.Platform;

/// <summary>
/// A Java object whose members are written in C#: a listener handed to the host app, or a stand-in for
/// something that the app would have.
/// </summary>
public class JavaObject(string typeName) : IJavaObject
{
    private readonly Dictionary<string, Func<object?[], object?>> _members = [];

    /// <summary>Adds a field, or a method that takes nothing and gives a value.</summary>
    public JavaObject Answers(string name, Func<object?> answer)
    {
        _members[name] = _ => answer();
        return this;
    }

    /// <summary>Adds a method that gives nothing.</summary>
    public JavaObject Does(string name, Action<object?[]> action)
    {
        _members[name] = arguments =>
        {
            action(arguments);
            return null;
        };
        return this;
    }

    public object? Call(string method, params object?[] arguments) =>
        _members.TryGetValue(method, out var member)
            ? member(arguments)
            : throw new MissingMemberException(typeName, method);

    public object? Read(string field) => Call(field);
}
