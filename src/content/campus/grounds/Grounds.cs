/*
 * Gathers the fixed scenery under one node, creating it from still models that are built once and
 * adding the fountain and camps, which bring their own tap handling.
 */
namespace Tervalon.Content;

/// <summary>Everything on and round the campus that is never bought.</summary>
public static class Grounds
{
    private static readonly Model[] Scenery =
    [
        Model.Still(nameof(Countryside), Countryside.Draw),
        Model.Still(nameof(Highway), Highway.Draw),
        Model.Still(nameof(Harbour), Harbour.Draw),
        Model.Still(nameof(Airfield), Airfield.Draw),
        Model.Still(nameof(Streets), Streets.Draw),
        Model.Still(nameof(Gatehouse), Gatehouse.Draw),
        Model.Still(nameof(ParadeGround), ParadeGround.Draw),
        Model.Still(nameof(Gardens), Gardens.Draw),
        Model.Still(nameof(Planting), Planting.Draw),
    ];

    public static Node Build() =>
        new Node(nameof(Grounds)).With([
            .. Scenery.Select(model => model.Create()),
            Fountain.Build(),
            .. Camps.Build(),
        ]);
}
