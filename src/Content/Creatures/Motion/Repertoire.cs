using Sickleclaw.Content.Creatures.Modelling;

namespace Sickleclaw.Content.Creatures.Motion;

/// <summary>Sets a pose for a moment of a movement, from 0 at its start to 1 at its end.</summary>
public delegate void Move(Posture pose, float t);

/// <summary>Makes clips of movements, for one build of animal.</summary>
public sealed class Repertoire(Armature bones)
{
    public Anatomy Anatomy => bones.Anatomy;

    public Clip Loop(string name, float seconds, Move move) => new(name, seconds, Ending.Loop, bones.Skeleton, Poser(seconds, move));

    public Clip Once(string name, float seconds, Move move) =>
        new(name, seconds, Ending.Release, bones.Skeleton, Poser(seconds, move));

    /// <summary>Plays once, and leaves the legs to a walk or a run when the animal is on the move.</summary>
    public Clip Action(string name, float seconds, Move move)
    {
        var limbs = Anatomy.OnAllFours ? bones.Legs.Concat(bones.Arms) : bones.Legs;
        var walking = limbs.SelectMany(limb => (int[])[bones.Hips, limb.Upper, limb.Lower, limb.Shank, limb.Digits]).ToHashSet();
        return new(name, seconds, Ending.Release, bones.Skeleton, Poser(seconds, move))
        { Mask = Mask(bone => !walking.Contains(bone)) };
    }

    /// <summary>A loop that moves the sickle claws and nothing else.</summary>
    public Clip Claws(string name, float seconds, Move move) =>
        new(name, seconds, Ending.Loop, bones.Skeleton, Poser(seconds, move))
        { Mask = Mask(bone => bones.Legs.Any(leg => leg.Claw == bone)) };

    /// <summary>A loop that the animal first takes <paramref name="leadIn"/> seconds to get into.</summary>
    /// <param name="move">Takes how far the animal has settled, and then how far round the loop it is.</param>
    public Clip Settling(string name, float leadIn, float seconds, Action<Posture, float, float> move) =>
        new(name, leadIn + seconds, Ending.Loop, bones.Skeleton,
            Poser(1, (pose, time) => move(pose, Scalar.Ease(0, leadIn, time), Scalar.Wrap((time - leadIn) / seconds, 1))))
        { LeadIn = leadIn };

    /// <summary>One cycle. <see cref="Footwork"/> plays it at whatever rate the ground goes by.</summary>
    public Clip Stride(string name, Gait gait, Move? flourish = null) =>
        new(name, 1, Ending.Loop, bones.Skeleton, Poser(1, gait.Move + flourish)) { Stride = gait.Stride * Anatomy.HipHeight };

    /// <summary>Falls on to its side and stays there.</summary>
    public Clip Death(string name, float seconds, Move? flourish = null) =>
        new(name, seconds, Ending.Hold, bones.Skeleton, Poser(seconds, Moves.Fall(Anatomy) + flourish));

    float[] Mask(Func<int, bool> claims) => [.. Enumerable.Range(0, bones.Places.Count).Select(bone => claims(bone) ? 1f : 0)];

    Poser Poser(float seconds, Move move) => (time, result) =>
    {
        var pose = new Posture();
        move(pose, time / seconds);
        new Puppet(bones, pose).Write(result);
    };
}
