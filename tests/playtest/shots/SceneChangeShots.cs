namespace Tervalon.Playtest;

/// <summary>The scene change, on its way to the battle scene and back, and the battle scene itself.</summary>
public sealed class SceneChangeShots() : ShotSet("scene-change")
{
    public override void Take(Studio studio)
    {
        var game = studio.Boot(Saves.AfterTutorial + Saves.Students(6) + Saves.AtHour(10));
        game.Run(1);
        var screen = PopUpManager.GetInstance().GETPopUI(UIConst.Popup_ChangeScene)!;

        EventManager.OnShowChangeScene.BroadCastEvent(5, true);
        game.Run(1.5f);
        studio.Save("to-battle");
        game.RunUntil(() => !screen.IsVisible, withinSeconds: 10);
        studio.Save("battle-scene");

        EventManager.OnShowChangeScene.BroadCastEvent(0, false);
        game.Run(1.5f);
        studio.Save("to-campus");
        game.RunUntil(() => !screen.IsVisible, withinSeconds: 10);
        game.Run(1);
        studio.Save("campus-again");
    }
}
