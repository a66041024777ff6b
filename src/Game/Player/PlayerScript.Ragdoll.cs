namespace Sickleclaw.Game.Player;

// Going limp, and getting up again.
public sealed partial class PlayerScript
{
    /// <summary>The states of <see cref="ragdolling"/>.</summary>
    public const int Standing = 0, Limp = 1, GettingUp = 2;

    const int HubRagdollMax = 1500;
    const float WeakestFling = 10, FlingPerHunger = 20, HeavyFlingFrom = 2000;
    const float RagdollRest = 1;
    const float HopSpeed = 4, Lift = 0.1f, RightingRate = 10;

    /// <summary>The raptor's own body, whose box takes the place of the character, and then the bones that hang from it.</summary>
    public DynamicBody[] boneRig = [];

    public int ragdolling = Standing;
    public int ragdollMax = 4500;
    public bool canRagdoll = true;

    /// <summary>The y of the rotation that it stands up to again.</summary>
    float ragdollY;
    bool rotating;

    Quaternion Upright => new(0, ragdollY, 0, MathF.Sqrt(MathF.Max(0, 1 - ragdollY * ragdollY)));

    DynamicBody Trunk => boneRig[0];

    public IEnumerable<Wait> killRagdoll()
    {
        ragdolling = Limp;
        ragdollY = Self.Rotation.W < 0 ? -Self.Rotation.Y : Self.Rotation.Y;
        SetHud(HudSlot.Ragdoll, Lit);
        yield return Wait.Seconds(0.1f);

        SetAnimated(false);
        SetWalking(false);
        var strongest = ragdollMax + staticV.hungerAmount * FlingPerHunger;
        var (forward, upward) = (Random.Range(WeakestFling, strongest), Random.Range(WeakestFling, strongest));
        SoundAt(MathF.Max(forward, upward) >= HeavyFlingFrom ? SoloSlot.HeavyFling : SoloSlot.LightFling).Play();
        Trunk.Push(Self.Forward * forward + Self.Up * upward);
        SoundAt(SoloSlot.LandSteps).Volume = SoundAt(SoloSlot.WaterSteps).Volume = 0;
    }

    public IEnumerable<Wait> enableRagdoll()
    {
        (ragdolling, rotating) = (GettingUp, true);
        Self.Position += Vector3.Up * Lift;
        SetAnimated(true);
        SoundAt(SoloSlot.Jump).Play();
        (Trunk.Velocity, Trunk.Spin) = (Vector3.Up * HopSpeed, Vector3.Zero);
        yield return Wait.Seconds(0.5f);

        Self.Position += Vector3.Up * Lift;
        (rotating, velocity, horizontalVelocity) = (false, Vector3.Zero, Vector3.Zero);
        SetWalking(true);
        yield return Wait.Seconds(0.1f);

        Self.LocalRotation = Upright;
        Clips.CrossFade("Getup");
        ragdolling = Standing;
        SetHud(HudSlot.Ragdoll, Resting);

        // It has been deaf to zones: let it find out afresh that it is standing in water, or in lava.
        character.Enabled = false;
        character.Enabled = true;
    }

    void ToggleRagdoll()
    {
        stopAni();
        if (ragdolling != GettingUp) Start(ragdolling == Limp ? enableRagdoll() : killRagdoll());
        staticV.hungerAmount -= Tuning.Effort;
        Start(ragdollWait());
        Splash(false);
    }

    /// <summary>Goes limp at a blow, if the player has asked for that.</summary>
    void Stumble()
    {
        if (staticV.ragdoll != 1 || !canRagdoll || ragdolling != Standing) return;
        Start(killRagdoll());
        Start(ragdollWait());
    }

    /// <summary>Hands the limbs to the clips, or to physics.</summary>
    void SetAnimated(bool animated)
    {
        Clips.Enabled = animated;
        foreach (var limb in boneRig.AsSpan(1)) (limb.Pinned, limb.Self.Get<Collider>().Enabled) = (animated, !animated);
    }

    /// <summary>Hands the trunk to the character, or to physics.</summary>
    void SetWalking(bool walking)
    {
        (character.Enabled, Trunk.Pinned, Trunk.Self.Get<BoxShape>().Enabled) = (walking, walking, !walking);
    }

    IEnumerable<Wait> ragdollWait()
    {
        canRagdoll = false;
        yield return Wait.Seconds(RagdollRest);
        canRagdoll = true;
    }
}
