namespace Sickleclaw.Game.Shop;

/// <summary>Keeps an item of furniture where it was pushed, across runs. Its object's name says which item it is.</summary>
public sealed class savePosition : GameScript
{
    const float Period = 5;
    const float LostBelow = -20;
    const float Unmoved = 1e-10f;

    /// <summary>Where it is put back after falling out of the world.</summary>
    public Vector3 origionalTransform;

    Vector3 tempPosition;
    RepeatingTimer? tick;

    int Item => FurniturePlaces.ItemNamed(Self.Name);

    public void SavePosition()
    {
        if (Vector3.DistanceSquared(Self.Position, tempPosition) < Unmoved) return;
        if (Self.Position.Y is not >= LostBelow)
        {
            Self.Position = origionalTransform;
            Self.Find<DynamicBody>()?.Velocity = Vector3.Zero;
        }

        tempPosition = Self.Position;
        if (Item != 0) staticV.furniture.Write(Device.Preferences, Item, tempPosition.XZ);
    }

    protected override void Activated()
    {
        if (Item != 0 && staticV.furniture[Item] != Vector2.Zero) Self.Position = staticV.furniture[Item].AtHeight(Self.Position.Y);
        tempPosition = Self.Position;
        tick = Repeat(SavePosition, Period, Period);
    }

    protected override void Deactivated() => tick?.Stop();
}
