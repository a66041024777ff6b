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

    // Each band of the coast switches its own planes, so a raptor exactly on a band's edge leaves that band's planes alone.
    void checkWater(Vector3 place)
    {
        // Zuzadero's land runs out to its south-east corner.
        var dry = multiMapNo == Zuzadero;
        var (north, south) = (place.Z > Coast, place.Z < -Coast);
        if (place.Y > AboveTheSea)
        {
            Sea(false, 0, 1, 2, 3, 4, 5, 6, 7);
            return;
        }

        if (place.X < -Coast)
        {
            if (north) Sea(true, 5, 6, also: [7, 0]);
            if (south) Sea(true, 7, 0, also: [5, 6]);
            Sea(false, 1, 2, 3, 4);
        }

        if (place.X > Coast)
        {
            if (north) Sea(true, 4, 3, also: [1, 2]);
            if (south) Sea(!dry, 2, 1, also: [4, 3]);
            Sea(false, 5, 6, 7, 0);
        }

        if (place.X is > -Coast and < Coast)
        {
            if (north) Sea(true, 4, 5);
            if (south) Sea(!(dry && place.X > 100), 1, 0);
            Sea(false, 6, 7, 2, 3);
        }

        if (place.Z is > -Coast and < Coast)
        {
            if (place.X > Coast) Sea(!(dry && place.Z < -75), 2, 3);
            if (place.X < -Coast) Sea(true, 6, 7);
            Sea(false, 0, 1, 4, 5);
        }
    }

    void Sea(bool shown, params int[] planes) => Sea(shown, planes, also: []);

    /// <summary>Shows or hides some planes, and hides some others.</summary>
    void Sea(bool shown, int first, int second, int[] also) => Sea(shown, [first, second], also);

    void Sea(bool shown, int[] planes, int[] also)
    {
        foreach (var plane in planes) waterArray[plane].Active = shown;
        foreach (var plane in also) waterArray[plane].Active = false;
    }
}
