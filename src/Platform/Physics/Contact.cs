namespace Sickleclaw.Platform.Physics;

enum ContactEvent
{
    ZoneEntered,
    ZoneStay,
    ZoneLeft,
    Bumped,
    Collided,
}

/// <summary>One item of news for the scripts of a collider.</summary>
readonly record struct Contact(ContactEvent Event, Collider Other, Bump Bump = default);
