namespace Guide;

/// <summary>Moves the camera to an object of the scene, and goes on once it has settled there.</summary>
public sealed class SceneObjectFollowGuide : FollowGuide
{
    public string targetPath { get; private set; } = "";

    public override void Parse(string[] data) => targetPath = Entry(data, 1);

    public override IEnumerator<Wait> StartUp() =>
        InTurn(FocusOn(() => SceneObjects.Find(targetPath)), Wait());

    public override IEnumerator<Wait> Wait() => WaitForCamera();
}
