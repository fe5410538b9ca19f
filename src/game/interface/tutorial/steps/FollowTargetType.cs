namespace Guide;

/// <summary>What a watching step moves the camera to.</summary>
public enum FollowTargetType
{
    Default = 0,
    Student = 1,
    Room = 2,
    SceneObject = 3,
}
