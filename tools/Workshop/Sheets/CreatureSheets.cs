/*
 * Builds contact sheets of creatures, some for all species together and some for each species
 * alone. Nearly all go the same way: Show stands a creature before a backdrop, Freeze holds a clip
 * at a chosen moment, and Add frames the creature and takes the picture. PlayTiles instead runs
 * the raptor frame by frame under a following camera. The creature is shared by all the pictures
 * within one Show, so a pose or material stays until something replaces it.
 */
using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Looks;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>The animals, their clips, and the raptor's skins and feathers.</summary>
static class CreatureSheets
{
    const float Side = -90, Front = -135, Behind = -20;

    public static IEnumerable<Sheet> All =>
    [
        new("creatures", 3, 640, 340, SpeciesTiles),
        new("raptor-in-play", 8, 240, 260, PlayTiles),
        new("skins", 6, 320, 190, SkinTiles),
        new("feathers", 5, 380, 220, FeatherTiles),
        .. Bestiary.All.Select(species => new Sheet($"portrait-{Slug(species)}", 3, 640, 440, sheet => Portrait(sheet, species))),
        .. Bestiary.All.Select(species => new Sheet($"clips-{Slug(species)}", 10, 196, 150, sheet => ClipTiles(sheet, species))),
        .. Bestiary.All.Select(species => new Sheet($"gaits-{Slug(species)}", 4, 480, 280, sheet => GaitTiles(sheet, species))),
    ];

    static string Slug(Species species) => species.Name.ToLowerInvariant().Replace(' ', '-');

    static void SpeciesTiles(ContactSheet sheet)
    {
        foreach (var species in Bestiary.All) Show(species, (device, _) => Add(sheet, species.Name, device, species, yaw: -115));
    }

    /// <summary>
    /// The device lives only as long as this call, so every picture must be taken inside the
    /// callback. The creature is set while the backdrop is built, and the step of no time comes
    /// before the first picture.
    /// </summary>
    static void Show(Species species, Action<Device, Creature> photograph)
    {
        Creature? creature = null;
        using var device = Stage.Backdrop(scene =>
        {
            creature = species.Build(scene.Add("Stand"));
            if (species == Robot.TRex) Robot.Arm(creature);
        });
        device.Step(0);
        photograph(device, creature!);
    }

    static void Add(ContactSheet sheet, string label, Device device, Species species, float yaw, float pitch = 12, float zoom = 1.25f)
    {
        var bounds = species.Bounds;
        // The frame's height never falls below 1.35 times the creature's, so a zoom above 1
        // narrows only width and depth. At a height of 2 and a zoom of 1.25, 1.6 gives way to 2.7.
        var size = Vector3.Max(bounds.Size / zoom, Vector3.Up * bounds.Size.Y * 1.35f);
        Stage.Frame(device, Bounds.Around(bounds.Centre + Vector3.Up * bounds.Size.Y * 0.08f, size), yaw, pitch);
        sheet.Add(label, device);
    }

    /// <summary>
    /// Share is a part of the clip's length: 0.22 of a two-second clip is 0.44 seconds. The time is
    /// set after Play, and the step of zero seconds poses the creature without moving the clip on.
    /// </summary>
    static void Freeze(Device device, Creature creature, Clip clip, float share)
    {
        creature.Clips.Play(clip.Name);
        creature.Clips[clip.Name].Time = share * clip.Length;
        creature.Clips[clip.Name].Masking = 0;
        device.Step(0);
    }

    static void Portrait(ContactSheet sheet, Species species) => Show(species, (device, creature) =>
    {
        Add(sheet, "side", device, species, Side, pitch: 3);
        Add(sheet, "front", device, species, -150, zoom: 1.6f);
        Add(sheet, "above", device, species, -50, pitch: 42);
        Head("head", -110);
        var attack = species.Clips.FirstOrDefault(clip => clip.Name.StartsWith("attack", StringComparison.OrdinalIgnoreCase));
        Freeze(device, creature, attack ?? species.Clips[0], 0.22f);
        Head("jaws", Front);
        // Puts the creature back at the start of its first clip, or the view from behind would
        // still show the attack.
        Freeze(device, creature, species.Clips[0], 0);
        Add(sheet, "behind", device, species, 0, pitch: 16, zoom: 1.6f);

        void Head(string label, float yaw)
        {
            // Read from the rig at each call, so the frame follows the head into whatever pose was
            // last frozen.
            var centre = creature.Rig["head"].Position.Towards(creature.Mouth.Position, 0.3f);
            Stage.Frame(device, Bounds.Around(centre, new(species.HeadLength * 1.05f)), yaw);
            sheet.Add(label, device);
        }
    });

    static void ClipTiles(ContactSheet sheet, Species species) => Show(species, (device, creature) =>
    {
        // Clips with no stride stay in place; those with one go to the gait sheets.
        foreach (var clip in species.Clips.Where(clip => clip.Stride == 0))
        {
            foreach (var (share, yaw) in new[] { (0.2f, -105), (0.38f, -105), (0.65f, -105), (0.97f, -105), (0.38f, Behind) })
            {
                Freeze(device, creature, clip, share);
                Add(sheet, $"{clip.Name} {share}", device, species, yaw, zoom: 1.05f);
            }
        }
    });

    static void GaitTiles(ContactSheet sheet, Species species) => Show(species, (device, creature) =>
    {
        foreach (var clip in species.Clips.Where(clip => clip.Stride > 0))
        {
            // Six side views cover 0/12 to 5/12 of the stride, and the last two, at 6/12 and 7/12,
            // are taken from behind and higher up.
            for (var i = 0; i < 8; i++)
            {
                Freeze(device, creature, clip, i / 12f);
                Add(sheet, $"{clip.Name} {i}/12", device, species, i < 6 ? Side : 0, pitch: i < 6 ? 3 : 16);
            }
        }
    });

    /// <summary>The raptor as its player sees it: running through a turn and a bite, then in each of its clips.</summary>
    static void PlayTiles(ContactSheet sheet) => Show(Raptors.Raptor, (device, creature) =>
    {
        const float Speed = 10, Frame = 1 / 60f;
        var (raptor, camera) = (creature.Model.Root, device.Scene.First<Camera>()!.Self);
        device.Quality.ShadowDistance = 8;
        creature.Clips.Play("run");
        creature.Clips["attack"].Layer = 1;
        // The 30 frames below zero let the run settle and are not photographed. After them every
        // third frame is kept, from 0 to 69, which makes 24 tiles.
        for (var frame = -30; frame < 72; frame++)
        {
            // The raptor runs 45 degrees off its course for frames 22 to 45, and turns straight
            // again on the frame that starts the bite.
            raptor.Angles = new(0, frame is >= 22 and < 46 ? 45 : 0, 0);
            raptor.Position += raptor.Forward * Speed * Frame;
            if (frame == 46) creature.Clips.CrossFade("attack");
            device.Step(Frame);
            if (frame >= 0 && frame % 3 == 0) Follow($"frame {frame}");
        }

        creature.Clips.StopAll();
        // Undoes the layering that let the bite play over the run, before each clip is shown by
        // itself.
        creature.Clips["attack"].Layer = 0;
        device.Run(1);
        foreach (var clip in creature.Species.Clips)
        {
            // A clip that holds its ending is shown at that end, and the others a little over a
            // third of the way in.
            Freeze(device, creature, clip, clip.Ending == Ending.Hold ? 1 : 0.36f);
            Follow(clip.Name);
        }

        void Follow(string label)
        {
            // The offset is along the world's axes, not the raptor's, so the camera does not swing
            // round with the turn and the picture shows it.
            camera.Position = raptor.Position + new Vector3(0, 1.72f, -4.25f);
            camera.LookAt(raptor.Position + Vector3.Up * 0.6f);
            sheet.Add(label, device);
        }
    });

    static void SkinTiles(ContactSheet sheet) => Show(Raptors.Raptor, (device, creature) =>
    {
        foreach (var (number, skin) in Skins.All.Index())
        {
            creature.Body.Material = skin.NewMaterial();
            Add(sheet, $"{number} {skin.Name}", device, creature.Species, -105, pitch: 20, zoom: 1.4f);
        }
    });

    static void FeatherTiles(ContactSheet sheet) => Show(Raptors.Raptor, (device, creature) =>
    {
        for (var i = 0; i < 2 * Feathers.Styles.Count; i++)
        {
            // First each colour in the first style, then each style in the first colour: with five
            // of each, 7 gives colour 0 and style 2. The loop's bound covers both lists exactly
            // when they are equally long.
            var (colour, style) = i < Feathers.Colours.Count ? (i, 0) : (0, i - Feathers.Colours.Count);
            foreach (var plume in creature.Feathers) plume.Get<MeshRenderer>().Material = Feathers.NewMaterial(colour, style);
            Add(sheet, $"colour {colour + 1}, style {style + 1}", device, creature.Species, -40, pitch: 30, zoom: 1.5f);
        }
    });
}
