/*
 * Sets out the furniture that the hub's shop sells. Furnish pairs each placement with the look at
 * the same index, adds a hidden object for it, and gives it its shapes and behaviour at once,
 * while its model waits until it is first shown. The objects then go to DNAShopManager in the same
 * order, so the order of the placements, the looks and the shop's numbers must stay in step.
 */
using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Maps;

/// <summary>The hub's furniture: hidden until it is bought, then there to be eaten from or pushed about.</summary>
public static class Homestead
{
    const string PushableTag = "Push";
    /// <summary>
    /// A radius round a box 1.2 wide, so the zone reaches 1.8 past its sides at the middle.
    /// </summary>
    const float EatingReach = 2.4f;
    const float SlidingDrag = 4, RollingDrag = 0.1f;

    /// <summary>By item: its home, as a bearing and a distance from the den's middle, and how it behaves.</summary>
    static readonly (double Bearing, double Distance, Action<SceneObject> Fit)[] Placements =
    [
        (-48, 5.5, item => Edible(item, Names.Plants)),
        (138, 4.2, item => Pushable(item, new(1.2f, 1.3f, 1.2f))),
        (112, 5.2, item => SwitchOn(Pushable(item, new(0.8f, 2.1f, 0.8f)))),
        (-110, 5.5, item => Pushable(item, new(1.9f, 0.9f, 1.25f))),
        (88, 7.5, item => Pushable(item, new(1.3f, 2.2f, 1.1f))),
        (48, 5.5, item => Edible(item, Names.Meat)),
        (180, 1, item => Kindle(Pushable(item, new(1.5f, 0.8f, 1.5f)))),
        (-80, 8.5, Rolling),
        (-165, 7, item => Pushable(item, new(2.5f, 2.8f, 2.5f))),
    ];

    extension(Map map)
    {
        public void Furnish(Xz den)
        {
            // Zip stops at the shorter list, so a look without a placement is dropped without an
            // error. It is also lazy: objects are made when the spread below walks the sequence,
            // and a second walk would make them all again.
            var items = Placements.Zip(Furniture.All, (plan, look) =>
            {
                var home = den.Toward(plan.Bearing, plan.Distance);
                // Items turn to a point 4 in front of the den's middle, not to the middle itself,
                // where one of them stands.
                var item = map.Add(look.Name, home, yaw: home.YawTo(den + (0, 4))).Hidden();
                plan.Fit(item);
                return item.With(new savePosition { origionalTransform = item.Position }, new WhenFirstShown(() =>
                {
                    // Only its place on the plan is stored, and the ground there may be higher than at home.
                    item.Position = map.Land.At(item.Position.XZ);
                    // Comes after the move, and spares the cost of a model for furniture that is
                    // not shown.
                    look.BuildOn(item);
                }));
            });
            // The null fills index 0, so the first piece of furniture is number 1.
            map.Scene.Add("DNAShopManager").Add(new DNAShopManager { itemObjects = [null, .. items] });
        }
    }

    /// <summary>
    /// The solid box stops the player, while the child's name tells one kind of food zone from the
    /// other.
    /// </summary>
    static void Edible(SceneObject item, string zoneName)
    {
        item.Add(new BoxShape(1.2f, 0.9f, 1.2f) { Centre = Vector3.Up * 0.45f });
        item.AddChild(zoneName, Vector3.Up * 0.5f).Add(new BallShape(EatingReach) { IsZone = true });
    }

    /// <summary>
    /// Hands the item back so that a light or a fire can be added on top. The box is raised by half
    /// its height, which puts its bottom at the item's origin.
    /// </summary>
    static SceneObject Pushable(SceneObject item, Vector3 size)
    {
        item.AddChild("Shadow").Add(new BlobShadow(size.X * 1.5f, size.Z * 1.5f));
        return item.Tagged(PushableTag).With(
            new BoxShape(size) { Centre = Vector3.Up * size.Y / 2 },
            new DynamicBody { Drag = SlidingDrag, Bounce = 0, StaysUpright = true });
    }

    /// <summary>
    /// Unlike the other pushable items it is not held upright, so it can turn as it rolls, and its
    /// low drag and bounce keep it moving.
    /// </summary>
    static void Rolling(SceneObject item) => item.Tagged(PushableTag).With(
        new BallShape(Furniture.BallRadius) { Centre = Vector3.Up * Furniture.BallRadius },
        new DynamicBody { Drag = RollingDrag, Bounce = 0.6f });

    static void SwitchOn(SceneObject lamp) =>
        lamp.AddChild("Light", Vector3.Up * 1.4f).Add(new Light { Colour = 0xFFD890, Intensity = 0.8f, Range = 5 });

    static void Kindle(SceneObject item) => item.AddChild("Light", Vector3.Up).With(
        new Light { Colour = new(0.42f, 0.19f, 0.05f), Range = 5.5f },
        new LightFlickerZel(),
        new SoundSource(WorldSounds.Fire) { Loops = true, AutoPlay = true, Range = 12 });
}
