namespace Vellamoor.Game.Art;

/// <summary>The icons a round button can carry: pictures, never words, so small players need no reading.</summary>
public enum Icon
{
    None,
    Play,
    Gear,
    Home,
    Pause,
    Close,
    Speaker,
    Note,
    ArrowRight,
    ArrowLeft,
    Camera,
    VideoCamera,
    Padlock,
    Check,
    Star,
    Replay,
    Shield,
    Gift,
}
