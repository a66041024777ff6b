using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Maps;

/// <summary>The hub's furniture: hidden until it is bought, then there to be eaten from or pushed about.</summary>
public static class Homestead
{
    const string PushableTag = "Push";
    const float EatingReach = 2.4f;
    const float SlidingDrag = 4, RollingDrag = 0.1f;

    /// <summary>By item: its home, as a bearing and a distance from the den's middle, and how it behaves.</summary>
    static readonly (double Bearing, double Distance, Action<SceneObject> Fit)[] Pieces =
    [
        (-48, 5.5, piece => Edible(piece, Names.Plants)),
        (138, 4.2, piece => Pushable(piece, new(1.2f, 1.3f, 1.2f))),
        (112, 5.2, piece => SwitchOn(Pushable(piece, new(0.8f, 2.1f, 0.8f)))),
        (-110, 5.5, piece => Pushable(piece, new(1.9f, 0.9f, 1.25f))),
        (88, 7.5, piece => Pushable(piece, new(1.3f, 2.2f, 1.1f))),
        (48, 5.5, piece => Edible(piece, Names.Meat)),
        (180, 1, piece => Kindle(Pushable(piece, new(1.5f, 0.8f, 1.5f)))),
        (-80, 8.5, Rolling),
        (-165, 7, piece => Pushable(piece, new(2.5f, 2.8f, 2.5f))),
    ];

    extension(Map map)
    {
        public void Furnish(Xz den)
        {
            var pieces = Pieces.Zip(Furniture.All, (plan, look) =>
            {
                var home = den.Toward(plan.Bearing, plan.Distance);
                var piece = map.Add(look.Name, home, yaw: home.YawTo(den + (0, 4))).Hidden();
                plan.Fit(piece);
                return piece.With(new savePosition { origionalTransform = piece.Position }, new WhenFirstShown(() =>
                {
                    // Only its place on the plan is stored, and the ground there may be higher than at home.
                    piece.Position = map.Land.At(piece.Position.XZ);
                    look.BuildOn(piece);
                }));
            });
            map.Scene.Add("DNAShopManager").Add(new DNAShopManager { itemObjects = [null, .. pieces] });
        }
    }

    static void Edible(SceneObject piece, string zoneName)
    {
        piece.Add(new BoxShape(1.2f, 0.9f, 1.2f) { Centre = Vector3.Up * 0.45f });
        piece.AddChild(zoneName, Vector3.Up * 0.5f).Add(new BallShape(EatingReach) { IsZone = true });
    }

    static SceneObject Pushable(SceneObject piece, Vector3 size)
    {
        piece.AddChild("Shadow").Add(new BlobShadow(size.X * 1.5f, size.Z * 1.5f));
        return piece.Tagged(PushableTag).With(
            new BoxShape(size) { Centre = Vector3.Up * size.Y / 2 },
            new DynamicBody { Drag = SlidingDrag, Bounce = 0, StaysUpright = true });
    }

    static void Rolling(SceneObject piece) => piece.Tagged(PushableTag).With(
        new BallShape(Furniture.BallRadius) { Centre = Vector3.Up * Furniture.BallRadius },
        new DynamicBody { Drag = RollingDrag, Bounce = 0.6f });

    static void SwitchOn(SceneObject lamp) =>
        lamp.AddChild("Light", Vector3.Up * 1.4f).Add(new Light { Colour = 0xFFD890, Intensity = 0.8f, Range = 5 });

    static void Kindle(SceneObject piece) => piece.AddChild("Light", Vector3.Up).With(
        new Light { Colour = new(0.42f, 0.19f, 0.05f), Range = 5.5f },
        new LightFlickerZel(),
        new SoundSource(WorldSounds.Fire) { Loops = true, AutoPlay = true, Range = 12 });
}
