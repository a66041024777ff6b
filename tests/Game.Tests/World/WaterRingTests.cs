/*
 * Checks which of the eight sea planes remain visible as the player stands at different places on
 * two maps. One Commons serves all the rows, so the loop sets the map number, the planes and the
 * position afresh before it calls mapSetup.
 */
namespace Sickleclaw.Game.Tests.World;

public sealed class WaterRingTests
{
    [Fact]
    public void OnlyTheSeaAroundThePlayerIsShownAndACoastsEdgeLeavesItsPlanesAlone()
    {
        using var commons = new Commons();
        var player = commons.Enter(Vector3.Zero);
        var map = player.Hub.mapController;

        // Planes 0 to 7, all shown before each place: 1 shown, 0 hidden after it.
        (int Map, float X, float Y, float Z, string Shown)[] places =
        [
            (MapController.Scalehaven, -350, 0, 350, "00000110"),
            (MapController.Scalehaven, -350, 0, 0, "00000011"),
            (MapController.Scalehaven, 0, 0, -350, "11001100"),
            (MapController.Scalehaven, 0, 0, 0, "00000000"),
            (MapController.Scalehaven, 350, 0, -350, "01100000"),
            (MapController.Scalehaven, 0, 70, 350, "00000000"),
            (MapController.Scalehaven, 300, 0, 350, "11111111"),
            (MapController.Scalehaven, 300, 0, 0, "00110011"),
            (MapController.Zuzadero, 350, 0, -350, "00000000"),
            (MapController.Zuzadero, 350, 0, -100, "00000000"),
            (MapController.Zuzadero, 350, 0, 0, "00110000"),
            (MapController.Zuzadero, 150, 0, -350, "00001100"),
            (MapController.Zuzadero, 50, 0, -350, "11001100"),
        ];
        foreach (var (number, x, y, z, shown) in places)
        {
            map.multiMapNo = number;
            // Showing them all first keeps one row from affecting the next. It also reveals where
            // mapSetup changes nothing: at (300, 0, 350) on Scalehaven all eight stay shown.
            foreach (var plane in map.waterArray) plane.Active = true;
            player.Raptor.Self.Position = new(x, y, z);
            map.mapSetup();
            // The coordinates are equal on both sides and are there only so that a failure names
            // the place.
            Assert.Equal((x, z, shown), (x, z, string.Concat(map.waterArray.Select(plane => plane.Active ? '1' : '0'))));
        }
    }
}
