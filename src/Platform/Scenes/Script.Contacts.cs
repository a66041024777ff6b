namespace Sickleclaw.Platform.Scenes;

// A script hears the contacts of its own object's colliders, and those of the parts of a character or body that it sits on.
public abstract partial class Script
{
    protected PhysicsWorld Physics => Device.Physics;

    /// <summary>Two colliders, at least one of them a zone, have begun to overlap. Both sides hear it.</summary>
    protected virtual void ZoneEntered(Collider other) { }

    /// <summary>Runs every physics step that the overlap lasts, the first included.</summary>
    protected virtual void ZoneStay(Collider other) { }

    /// <summary>The two have moved apart. Switching either off ends the overlap without this.</summary>
    protected virtual void ZoneLeft(Collider other) { }

    /// <summary>This object's character has run into a solid, the floor included. Runs inside its move.</summary>
    protected virtual void Bumped(Bump bump) { }

    /// <summary>A body has begun to touch a solid. Both sides hear it.</summary>
    protected virtual void Collided(Bump bump) { }

    /// <summary>The owner of several parts that one collider touches at once hears its coming and going only once.</summary>
    internal static void Report(Collider own, in Contact contact, bool ownerHears = true)
    {
        if (own.Owner != own.Self) Report(own.Self, contact);
        if (ownerHears && (own.ReportsToOwner || own.Owner == own.Self)) Report(own.Owner, contact);
    }

    static void Report(SceneObject listener, in Contact contact)
    {
        for (var i = 0; i < listener.Components.Count && listener.ActiveInScene; i++) (listener.Components[i] as Script)?.Hear(contact);
    }

    void Hear(in Contact contact)
    {
        try
        {
            switch (contact.Event)
            {
                case ContactEvent.ZoneEntered: ZoneEntered(contact.Other); break;
                case ContactEvent.ZoneStay: ZoneStay(contact.Other); break;
                case ContactEvent.ZoneLeft: ZoneLeft(contact.Other); break;
                case ContactEvent.Bumped: Bumped(contact.Bump); break;
                case ContactEvent.Collided: Collided(contact.Bump); break;
            }
        }
        catch (Exception fault) when (Device.Log.Survives(fault)) { }
    }
}
