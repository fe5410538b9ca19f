/*
 * Follows one box from the shop through the opening of its cards to the collection and a single
 * card, then lays out the card pictures on a sheet. It is one continuous run in which each tap
 * needs the screen left by the last.
 */
namespace Tervalon.Playtest;

/// <summary>A box from the shop to the collection, and every card's picture.</summary>
public sealed class CardShots() : ShotSet("cards")
{
    public override void Take(Studio studio)
    {
        // The diamonds are set in the save because the box is bought through its cost button.
        var game = studio.Boot(Saves.AfterTutorial + (save => save.diamond = 100));
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_CardBox);
        Save("shop", after: 1);
        game.Tap("Box2/Content/Row/UIButton_Cost");
        // These waits add up: the burst is taken 0.9 + 0.45 = 1.35 seconds after the tap.
        Save("rattle", after: 0.9f);
        Save("burst", after: 0.45f);
        game.Run(1);
        game.Tap("OpenAll");
        Save("turning", after: 0.22f);
        Save("turned", after: 0.6f);
        Save("result", after: 2);
        game.Tap("Skip");
        game.Tap("DrawCards/Container/Row/CloseButton");
        game.Tap("Header/CloseButton");
        Save("collection", after: 1);
        game.Tap("Grid/Card");
        Save("detail", after: 1);

        var pictures = GameContent
            .Catalogue.Paths<Picture>(CardSystem.CARD_ICON_PATH)
            .Select(Resources.Require<Picture>);
        studio.Sheet("pictures", pictures, columns: 9);

        void Save(string name, float after)
        {
            game.Run(after);
            studio.Save(name);
        }
    }
}
