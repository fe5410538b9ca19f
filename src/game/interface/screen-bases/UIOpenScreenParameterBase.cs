namespace Tervalon.Game;

/// <summary>What a view is shown with. No view needs anything so far.</summary>
public class UIOpenScreenParameterBase;
