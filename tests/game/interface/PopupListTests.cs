using System.Reflection;

namespace Tervalon.Game.Tests;

/// <summary>Every popup that can be asked for by name opens, and can be closed again.</summary>
public sealed class PopupListTests : CampusScreenTest
{
    /// <summary>Views of the campus's own screens, which are never popups.</summary>
    private static readonly string[] Views = [UIConst.UIMain, UIConst.UICenter, UIConst.UIMoney];

    /// <summary>Where a player would close each kind of popup, tried in this order.</summary>
    private static readonly string[] Ways = ["CloseButton", "OkButton", "Overlay", "Banner"];

    public static TheoryData<string> Names =>
        [
            .. typeof(UIConst)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(constant => constant.IsLiteral && constant.FieldType == typeof(string))
                .Select(constant => (string)constant.GetRawConstantValue()!)
                .Except(Views),
        ];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_popup_opens_and_closes(string name)
    {
        // The offer to skip the night is withdrawn by day.
        Boot(name == UIConst.Popup_NightToDay ? Saves.AtHour(1) : null);
        var popup = Open(name);
        var way = Array.Find(
            Ways,
            path => Game.WidgetsAt($"{name}/{path}").Any() || Game.WidgetsAt(path).Any()
        );
        if (way is not null)
            Game.Tap(way);
        Game.Run(seconds: 15, TestGame.QuickFrame);
        Game.AwaitPanes();

        Assert.False(popup.IsOpen, $"{name} is still open after a tap on {way ?? "nothing"}.");
    }
}
