namespace Tervalon.Game;

/// <summary>The long face of a student with a pressing need.</summary>
public sealed class ExpressionParameter() : ObjUIParameter(UIConst.ObjectUIType.Expression)
{
    public Student? Student { get; private set; }
    public StudentPropertyName PropertyName { get; private set; }

    public void Init(Student student, StudentPropertyName studentPropertyName) =>
        (Student, PropertyName) = (student, studentPropertyName);
}
