/*
 * Moves one OverlapArea across another on a canvas and checks that Entered is raised on each new
 * meeting, not while they stay together.
 */
namespace Tervalon.Platform.Tests;

public sealed class OverlapAreaTests
{
    [Fact]
    public void An_area_hears_once_each_time_it_moves_onto_another()
    {
        using var host = new TestHost();
        var canvas = host.Add(new Canvas()).Node;
        Node Square(string name) =>
            canvas.AddChild(new Node(name).With(new Widget { Size = new(100) }, new OverlapArea()));
        var (card, slot) = (Square("card"), Square("slot"));
        var met = new List<Node>();
        card.Get<OverlapArea>().Entered += met.Add;

        // Squares 100 wide overlap when less than 100 apart: 90 enters, 0 stays, -150 leaves and
        // -90 enters again, making two.
        foreach (var x in new[] { 150, 90, 0, -150, -90 })
        {
            card.Get<Widget>().Offset = new(x, 0);
            host.Run(0.1f);
        }

        Assert.Equal([slot, slot], met);
    }
}
