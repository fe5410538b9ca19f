/*
 * Builds a small canvas with a list of three cards, two places and a spot that sends cards back,
 * then drags cards about by their screen positions. ChagePosCtroller, carried by each card, does
 * the moving under test. After each drag the whole arrangement is compared as one string, along
 * with the running count of sort events.
 */
namespace Tervalon.Game.Tests;

/// <summary>Cards dragged out of a list into the places of a line-up, from place to place, and back.</summary>
public sealed class CardDragTests : TestHost
{
    private const string Nowhere = "";

    private readonly ScrollList _list;
    private readonly Widget[] _places;
    private readonly Widget _back;
    private int _sorts;

    public CardDragTests()
    {
        Host.ScreenSize = Canvas.Reference;
        var canvas = Add(new Canvas { IsMaster = true });
        var content = new Widget()
            .At(Align.Top)
            .Across()
            .InColumn(0)
            .Set(w => w.Node.Tag = ChagePosCtroller.ListTag);
        _list = new ScrollList { Content = content }
            .At(Align.Bottom, y: 100)
            .Sized(300, 600)
            .With(content);
        _places = [Place("Slot_1", -200), Place("Slot_2", 200)];
        _back = new Widget().Named("back").At(Align.Left).Sized(100);
        // Added last, so it is drawn over everything else. It doesn't catch the pointer, so
        // presses still reach the cards beneath it.
        var top = new Widget().Filling();
        canvas.With([_list, _back, .. _places, top]);
        foreach (var name in "ABC")
        {
            content.With(
                new Widget()
                    .Named($"{name}")
                    .Sized(150, 100)
                    .Catching()
                    .Carrying(
                        new ChagePosCtroller
                        {
                            Top = top,
                            List = _list,
                            Targets = [.. _places, _back],
                        }
                    )
            );
        }
        EventManager.OnSortItem.AddEventHandler(() => _sorts++);
        Step();
    }

    /// <summary>The cards in the list, then in each place, in order.</summary>
    private string Arrangement =>
        string.Join(" | ", [Names(_list.Content.Node), .. _places.Select(place => Names(Seat(place)))]);

    /// <summary>
    /// The rows are one continuous story, each starting from the arrangement before it, and Sorts
    /// is the total so far. It rises when a card lands in the list: C takes B's place and sends B
    /// back, which makes 1. Dropping B on nothing moves it to the end of the list, while C, already
    /// seated, stays where it is and raises no event.
    /// </summary>
    [Fact]
    public void A_card_moves_from_the_list_to_a_place_changes_places_with_another_and_goes_back()
    {
        (string Card, string Onto, string Then, int Sorts)[] moves =
        [
            ("A", "Slot_1", "BC | A | -", 0),
            ("B", "Slot_2", "C | A | B", 0),
            ("A", "Slot_2", "C | B | A", 0),
            ("C", "Slot_1", "B | C | A", 1),
            ("A", "back", "BA | C | -", 2),
            ("B", Nowhere, "AB | C | -", 3),
            ("C", Nowhere, "AB | C | -", 3),
        ];

        foreach (var (card, onto, then, sorts) in moves)
        {
            // Read afresh for each row, because earlier drags have moved the cards.
            var from = Card(card).ScreenCentre;
            Drag(from, onto == Nowhere ? Screen.Size * new Vector2(0.9f, 0.5f) : Target(onto).ScreenCentre);
            Step();

            Assert.Equal((then, sorts), (Arrangement, _sorts));
            foreach (var place in _places.Where(place => Seat(place).Children.Count > 0))
            {
                // Single also checks that a place never holds two cards after a swap.
                var seated = Seat(place).Children.Single().Get<Widget>();
                Assert.Equal(0.85f, seated.Node.LocalScale.X);
                Assert.Equal(place.ScreenCentre, seated.ScreenCentre);
            }
            Assert.All(_list.Content.Node.Children, listed => Assert.Equal(1, listed.LocalScale.X));
        }
    }

    /// <summary>
    /// Cards become children of the tagged inner widget, not of the place itself, which is why Seat
    /// looks one node further down.
    /// </summary>
    private static Widget Place(string name, float x) =>
        new Widget()
            .Named(name)
            .At(Align.Top, x, -200)
            .Sized(200)
            .With(new Widget().Named("changePos").Filling().Set(w => w.Node.Tag = ChagePosCtroller.PlaceTag));

    private static Node Seat(Widget place) => place.Node.Child("changePos");

    /// <summary>
    /// The dash keeps an empty place visible in the string.
    /// </summary>
    private static string Names(Node node) =>
        node.Children is [] ? "-" : string.Concat(node.Children.Select(child => child.Name));

    private Widget Target(string name) => _places.Append(_back).Single(target => target.Node.Name == name);

    /// <summary>
    /// Searches from the root, since a card's parent changes as it moves between the list and the
    /// places.
    /// </summary>
    private Widget Card(string name) =>
        Root.AllBelow<ChagePosCtroller>().Single(card => card.Node.Name == name).Node.Get<Widget>();
}
