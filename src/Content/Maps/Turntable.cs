namespace Sickleclaw.Content.Maps;

/// <summary>Turns the shop's wares to face each new page and then slowly round, and frames each kind with the camera.</summary>
/// <param name="head">Where the raptor wears its hats.</param>
sealed class Turntable(DNAShop shop, SceneObject wares, SceneObject head, Camera camera) : Component
{
    const float DegreesPerSecond = -20, Settling = 7;

    // The shop's panel takes the left of the screen, and its arrows the bottom.
    const float AimLeft = 6.8f, AimLow = 2.6f;

    static readonly Dictionary<Wares, Shot> Shots = new()
    {
        [Wares.Furniture] = new(Height: 0.85f, Distance: 6.2f, Pitch: 12, Yaw: 220),
        [Wares.Skin] = new(Height: 0.78f, Distance: 4.4f, Pitch: 10, Yaw: 262, Shift: 0.2f),
        [Wares.Hat] = new(Height: 0.07f, Distance: 1.6f, Pitch: 6, Yaw: 235, Shift: -0.7f),
        [Wares.Pet] = new(Height: Showroom.PetHeight, Distance: 2.3f, Pitch: 10, Yaw: 228),
    };

    Vector3 focus;
    float distance, pitch, shift, yaw, goal;
    int page;

    protected override void FirstFrame() => Approach(1);

    protected override void Animate() => Approach(Scalar.Clamp01(Settling * Device.Clock.Delta));

    void Approach(float share)
    {
        var kind = shop.showHelp ? Wares.Furniture : shop.Shown.Kind;
        var shot = Shots[kind];
        goal = page == shop.itemCurrent ? goal + DegreesPerSecond * Device.Clock.Delta : shot.Yaw;
        page = shop.itemCurrent;
        yaw += Scalar.Turn(yaw, goal) * share;
        (distance, pitch) = (Scalar.Lerp(distance, shot.Distance, share), Scalar.Lerp(pitch, shot.Pitch, share));
        shift = Scalar.Lerp(shift, shot.Shift, share);
        focus = focus.Towards((kind == Wares.Hat ? head.Position : Self.Position) + Vector3.Up * shot.Height, share);

        Self.Turned(yaw);
        wares.Active = !shop.showHelp;
        shop.raptorBody!.LocalPosition = Vector3.Forward * shift;
        camera.Self.Position = focus - Quaternion.FromAngles(pitch, 0, 0) * Vector3.Forward * distance;
        camera.Self.Angles = new(pitch + AimLow, -AimLeft, 0);
    }

    /// <param name="Height">Of the point looked at: above the table, or for a hat above the head.</param>
    /// <param name="Yaw">Of the table, as a page opens.</param>
    /// <param name="Shift">How far the raptor stands ahead of the axis, so that it turns about what is on sale.</param>
    readonly record struct Shot(float Height, float Distance, float Pitch, float Yaw, float Shift = 0);
}
