using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The popup behind the quiz notice. It asks nothing and changes nothing.</summary>
public static class QuizLayout
{
    public static void AddTo(Catalogue catalogue) => catalogue.AddPopup(UIConst.Popup_Answer, Build);

    private static Popup Build()
    {
        var popup = Framed(
            Text(12019),
            Row(Showcase(Icon(MenuSymbol.Quiz), 170), Text(12026).Wrapped().Growing()),
            TextButton(12027).Named("OkButton").As(out var ok)
        );
        ok.OnClick(() => popup.Hide());
        return popup;
    }
}
