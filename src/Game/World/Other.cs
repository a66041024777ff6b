namespace Sickleclaw.Game.World;

/// <summary>Shows one of a set of objects by chance: most often the third, and sometimes none.</summary>
public sealed class Other : GameScript
{
    const int Picks = 1;
    const int Favourite = 2, LastFavouredDraw = 3;

    public int @event = Picks;
    public SceneObject[] gameObjects = [];

    protected override void FirstFrame()
    {
        if (@event != Picks || gameObjects.Length <= Favourite) return;
        var draw = Random.Index(gameObjects.Length);
        if (draw == 0) Random.Pick(gameObjects).Active = true;
        else if (draw <= LastFavouredDraw) gameObjects[Favourite].Active = true;
    }
}
