namespace UI.PopUp;

/// <summary>The barracks popup, which only tells what the barracks are for.</summary>
public sealed class JunYing : UIFEventAutoRelease;
