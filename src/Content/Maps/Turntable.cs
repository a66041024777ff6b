namespace Sickleclaw.Content.Maps;

/// <summary>Turns the shop's wares to face each new page and then slowly round, and moves the camera in for the hats.</summary>
sealed class Turntable(DNAShop shop, SceneObject wares, Camera camera) : Component
{
    const float FrontQuarter = 215, DegreesPerSecond = -22, Settling = 7;

    // The shop's panel takes the left of the screen, and its arrows the bottom.
    const float AimLeft = 6.8f, AimLow = 2.6f;

    static readonly Shot Wide = new(Height: 0.85f, Distance: 6.2f, Pitch: 11, Shift: 0);
    static readonly Shot Whole = new(Height: 0.7f, Distance: 4.3f, Pitch: 9, Shift: 0.25f);
    static readonly Shot Head = new(Height: 1.34f, Distance: 1.6f, Pitch: 6, Shift: -0.7f);

    Shot shot = Wide;
    float yaw = FrontQuarter, goal = FrontQuarter;
    int page;

    protected override void Animate()
    {
        var (delta, wanted) = (Device.Clock.Delta, shop.showHelp ? Wide : shop.Shown.Kind switch { Wares.Hat => Head, Wares.Skin => Whole, _ => Wide });
        goal = page == shop.itemCurrent ? goal + DegreesPerSecond * delta : FrontQuarter;
        page = shop.itemCurrent;
        yaw += Scalar.Turn(yaw, goal) * Scalar.Clamp01(Settling * delta);
        shot = shot.Towards(wanted, Settling * delta);

        Self.Turned(yaw);
        wares.Active = !shop.showHelp;
        shop.raptorBody!.LocalPosition = Vector3.Forward * shot.Shift;
        camera.Self.Position = Vector3.Up * shot.Height - Quaternion.FromAngles(shot.Pitch, 0, 0) * Vector3.Forward * shot.Distance;
        camera.Self.Angles = new(shot.Pitch + AimLow, -AimLeft, 0);
    }

    /// <param name="Shift">How far the raptor stands ahead of the axis, so that it turns about what is on sale.</param>
    readonly record struct Shot(float Height, float Distance, float Pitch, float Shift)
    {
        public Shot Towards(Shot other, float share) => new(Scalar.Lerp(Height, other.Height, share), Scalar.Lerp(Distance, other.Distance, share),
            Scalar.Lerp(Pitch, other.Pitch, share), Scalar.Lerp(Shift, other.Shift, share));
    }
}
