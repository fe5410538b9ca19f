/*
 * Plants a damaged save, loads it while no canvas exists, and checks that the warning waits for
 * popups and is then shown once.
 */
namespace Tervalon.Game.Tests;

public sealed class StorageToastTests
{
    [Fact]
    public void The_player_is_told_once_of_a_damaged_save_when_popups_can_show()
    {
        using var host = new TestHost(GameContent.Catalogue);
        host.Plant(GameDataManager.Key, "{");
        List<string> toasts = [];
        EventManager.OnShowToast.Subscribe((_, text) => toasts.Add(text));
        _ = GameDataManager.instance;
        host.Run(10);
        Assert.Empty(toasts);

        // The canvas and its popup manager arrive only now; the second run would also reveal a
        // repeated toast.
        Scenes.Newest.Root.AddChild(MasterCanvas.Bare().Node);
        PopUpManager.GetInstance();
        host.Run(10);

        Assert.Equal(["Damaged save set aside: starting afresh"], toasts);
    }
}
