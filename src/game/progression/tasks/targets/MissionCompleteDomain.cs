/*
 * Turns the state of one campaign level into a progress of 0 or 1.
 */
namespace Managers;

/// <summary>Win a level of the campaign: "level id".</summary>
public sealed class MissionCompleteDomain(TaskConfig config) : TaskDomain(config)
{
    public int MissionId => Piece(0);

    public override int targetValue => 1;

    /// <summary>
    /// A level with no entry yields the default and counts 0.
    /// </summary>
    public override int? Count() =>
        LeveDesignManager.instance.GetAllState().GetValueOrDefault(MissionId) is { isFinished: true } ? 1 : 0;

    public override bool GotoTarget() => Open(UIConst.Popup_LevelDesign);
}
