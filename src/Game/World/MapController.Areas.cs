using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.World;

// Wakes the areas and the stretch of sea that the player is in, and draws the map screen.
public sealed partial class MapController
{
    const float Coast = 300, AboveTheSea = 60;
    const float WorldSize = 1000, PictureSize = 250, PictureTop = 35, MarkerSize = 30;

    /// <summary>By area number.</summary>
    public readonly Dictionary<int, Site> areas = [];

    /// <summary>The eight planes of the open sea, anticlockwise from the south-west.</summary>
    public SceneObject[] waterArray = [];

    public bool isGraveyard;

    /// <summary>1 while the map screen is up.</summary>
    public int showingMap;

    public void MarkerGUI(GuiPass gui)
    {
        if (!player.Exists) return;
        gui.Box(FullScreen, "black");
        gui.Box(Centre(-PictureSize / 2, PictureTop, PictureSize, PictureSize), multiMapNo == Zuzadero ? "Map2" : "Map1");

        var place = player.Position.XZ * (PictureSize / WorldSize);
        var marker = Centre(place.X - MarkerSize / 2, PictureTop + (PictureSize - MarkerSize) / 2 - place.Y, MarkerSize, MarkerSize);

        // The marker's picture points west.
        using (gui.Turned(player.Angles.Y + 90, marker.Centre)) gui.Box(marker, "mapMarker");
    }

    void checkMaps(Vector3 place)
    {
        foreach (var (number, contains) in AreaTable.Of(multiMapNo))
        {
            if (!areas.TryGetValue(number, out var site)) continue;
            var inside = contains(place);
            if (inside && !site.View.Active) optionsNetwork.areaResult = number;
            (site.View.Active, site.Host.Active) = (inside, inside || IsServer);
            if (number == AreaTable.Graveyard) checkGraveyard(inside);
        }

        checkWater(place);
    }

    void checkGraveyard(bool inside)
    {
        isGraveyard = inside;
        var level = inside ? FogLevel.Graveyard : FogLevel.Normal;
        var isSettled = Fog is FogLevel.Normal or FogLevel.Blizzard or FogLevel.Graveyard or FogLevel.Thick;
        if (optionsNetwork.canEvent && isSettled && Fog != level) Start(inside ? fogUp(level) : fogDown(level));
    }

    void checkWater(Vector3 place)
    {
        // Zuzadero's land runs out to its south-east corner.
        var dry = multiMapNo == Zuzadero;
        (int[] On, int[] Off) planes = place switch
        {
            { Y: > AboveTheSea } => ([], [0, 1, 2, 3, 4, 5, 6, 7]),
            { X: < -Coast, Z: > Coast } => ([5, 6], [0, 1, 2, 3, 4, 7]),
            { X: < -Coast, Z: < -Coast } => ([7, 0], [1, 2, 3, 4, 5, 6]),
            { X: < -Coast } => ([6, 7], [0, 1, 2, 3, 4, 5]),
            { X: > Coast, Z: > Coast } => ([3, 4], [0, 1, 2, 5, 6, 7]),
            { X: > Coast, Z: < -75 } when dry => ([], [0, 1, 2, 3, 4, 5, 6, 7]),
            { X: > Coast, Z: < -Coast } => ([1, 2], [0, 3, 4, 5, 6, 7]),
            { X: > Coast } => ([2, 3], [0, 1, 4, 5, 6, 7]),
            { Z: > Coast } => ([4, 5], [2, 3, 6, 7]),
            { X: > 100, Z: < -Coast } when dry => ([], [0, 1, 2, 3, 6, 7]),
            { Z: < -Coast } => ([0, 1], [2, 3, 6, 7]),
            _ => ([], [0, 1, 2, 3, 4, 5, 6, 7]),
        };
        foreach (var plane in planes.On) waterArray[plane].Active = true;
        foreach (var plane in planes.Off) waterArray[plane].Active = false;
    }
}
