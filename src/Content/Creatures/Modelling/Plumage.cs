namespace Sickleclaw.Content.Creatures.Modelling;

/// <summary>
/// A set of feathers on a body. Each is a bent card that shows the whole feather texture, quill at the bottom; or, for a body seen
/// small, a flat one, without the bend's middle row.
/// </summary>
public sealed class Plumage(Sculptor body, bool coarse = false)
{
    static readonly float[] Bent = [0, 0.5f, 1], Flat = [0, 1];

    readonly float[] rows = coarse ? Flat : Bent;

    readonly Surface cards = new();

    public Sculptor Body => body;

    public Geometry Geometry => Surface.Join(faceted: false, cards);

    /// <param name="reach">From the quill to the tip.</param>
    /// <param name="face">The way that the flat of the feather looks; its tip curls away from it.</param>
    public void Feather(int bone, Vector3 quill, Vector3 reach, Vector3 face, float width = 0.36f, float shade = 1)
    {
        var across = Vector3.Cross(face, reach).Unit * reach.Length() * width;
        var curl = Vector3.Cross(reach, across.Unit) * -0.14f;
        cards.Sheet(rows.Length, 2, closed: false, (row, edge) =>
        {
            // A flat card's tip sways as far as a bent one's.
            var t = rows[row];
            var vertex = new Vertex(default, default, Colour.White.Shaded(shade), new(edge, 1 - t)) { Glow = 60, Sway = (byte)MathF.Round(t * (Bent.Length - 1)) };
            return Surface.Hung(vertex, quill + reach * t + curl * t * t + across * (edge - 0.5f), [bone], 0);
        });
    }

    /// <summary>A swept-back fan on the crown, running down the nape as a mane.</summary>
    public void Crest(float length)
    {
        var skull = body.Skull;
        for (var i = 0; i < 4; i++)
        {
            var slice = skull.SliceAt(0.17f - 0.085f * i);
            var reach = new Vector3(0, 0.74f - 0.16f * i, -0.68f - 0.1f * i) * length * (0.72f + 0.28f * float.SinPi(i / 4f));
            var quill = skull.Point(0, slice.Height * 0.88f, slice.Along);
            Feather(body.Bones.Crest, quill, reach, Vector3.Right);
            foreach (var side in Sculptor.BothSides)
            {
                var splay = new Vector3(side * length * (0.2f + 0.07f * i), 0, 0);
                Feather(body.Bones.Crest, quill + splay * 0.3f, reach * 0.86f + splay, new(side * 0.7f, 1, 0.4f),
                    shade: 1 - 0.04f * i);
            }
        }

        Mane(body.Nape - 2.2f, body.Nape + 0.3f, 6, length * 0.6f);
    }

    /// <summary>Feathers that lie back along the ridge of the spine between two stations, growing towards the head.</summary>
    public void Mane(float from, float to, int count, float length)
    {
        for (var i = 0; i < count; i++) Tuft(Scalar.Lerp(from, to, i / (count - 1f)), length * (0.65f + 0.35f * i / count));
    }

    void Tuft(float station, float length)
    {
        var tailward = (body.On(station - 0.3f).At - body.On(station).At).Unit;
        foreach (var side in Sculptor.BothSides)
        {
            var spot = body.On(station, side * 0.05f);
            var splay = Vector3.Right * side;
            Feather(spot.Bone, spot.At - spot.Out * length * 0.08f, (tailward + spot.Out * 0.7f + splay * 0.2f).Unit * length,
                spot.Out + splay, 0.44f, 0.92f);
        }
    }

    /// <summary>Flight feathers that trail from each forearm and hand, longest at the hand.</summary>
    public void Wings(float length, int count = 8)
    {
        foreach (var arm in body.Bones.Arms)
        {
            var (elbow, wrist, knuckle) = (arm.Shape.Knee.At(arm.Side), arm.Shape.Ankle.At(arm.Side), arm.Shape.Foot.At(arm.Side));
            for (var i = 0; i < count; i++)
            {
                var t = i / (count - 1f);
                var quill = t < 0.7f ? elbow.Towards(wrist, t / 0.7f) : wrist.Towards(knuckle, (t - 0.7f) / 0.3f);
                var way = new Vector3(arm.Side * (0.42f + 0.3f * t), 0.22f - 0.95f * t, -1 + 0.3f * t).Unit;
                var outward = Vector3.Right * arm.Side * arm.Shape.Ankle.Width * 0.6f;
                Feather(t < 0.75f ? arm.Lower : arm.Shank, quill + outward, way * length * (0.7f + 0.3f * t),
                    new(arm.Side, 0.5f, -0.3f), shade: 1 - i % 2 * 0.12f);
            }
        }
    }

    /// <summary>
    /// A flightless bird's wing, folded back along its flank: long feathers below, and rows of shorter coverts laid over them.
    /// </summary>
    public void FoldedWings(float length, int count = 6, int rows = 3)
    {
        foreach (var arm in body.Bones.Arms)
        {
            var (shoulder, elbow, knuckle) = (arm.Shape.Root.At(arm.Side), arm.Shape.Knee.At(arm.Side), arm.Shape.Foot.At(arm.Side));
            var outward = Vector3.Right * arm.Side * arm.Shape.Knee.Width;
            for (var row = 0; row < rows; row++)
            {
                var r = row / Math.Max(1, rows - 1f);
                for (var i = 0; i < count; i++)
                {
                    var t = i / (count - 1f);

                    // Each row starts higher on the arm and stands further off the body, so the wing has depth at its edge.
                    var quill = knuckle.Towards(elbow, t).Towards(shoulder, 0.45f * r) + outward * (0.6f + 0.9f * r + 0.3f * (i % 2));
                    var way = new Vector3(arm.Side * (0.14f - 0.06f * r), -0.4f + 0.25f * t + 0.22f * r, -1).Unit;
                    Feather(t < 0.5f || row > 0 ? arm.Lower : arm.Shank, quill, way * length * (1 - 0.28f * t) * (1 - 0.4f * r),
                        new(arm.Side, 0.25f, 0.1f * (i % 2)), 0.42f, 1 - 0.32f * r - i % 2 * 0.08f);
                }
            }
        }
    }

    /// <summary>A frond along the end of the tail, opening to a fan at the tip.</summary>
    public void TailFan(float length, float stations, int pairs = 8)
    {
        var tip = body.On(0.3f);
        Feather(tip.Bone, tip.At, new Vector3(0, 0.1f, -1) * length, Vector3.Up);
        for (var i = 0; i < pairs; i++)
        {
            var t = i / (pairs - 1f);
            foreach (var side in Sculptor.BothSides)
            {
                var spot = body.On(0.3f + t * stations, side * 0.3f);
                var way = Vector3.Heading(180 - side * (12 + 22 * MathF.Sqrt(t))) + Vector3.Up * (i % 2 == 0 ? 0.24f : -0.04f);
                Feather(spot.Bone, spot.At, way * length * (1 - 0.55f * t * t), new(side * (i % 2 == 0 ? -0.7f : 0.5f), 1, 0), shade: 1 - i % 2 * 0.12f);
            }
        }
    }
}
