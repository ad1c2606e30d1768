using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The small motions of the cauldron scenes: the witch bobs and stirs, the brew simmers, a drop squashes.</summary>
public static class WitchesMotion
{
    /// <summary>Seconds of the witch's stirring; it ends before the potion takes effect.</summary>
    public const float BrewSeconds = 4f;

    /// <summary>A look's controller: a gentle idle bob, and the brewing whose end tells the cauldron it is done.</summary>
    public static AnimatorController Look()
    {
        var idle = new AnimationClip("Idle", 2.4f, loop: true)
            .Track("", AnimatedProperty.PositionY, 0f, 0f, 1.2f, 16f, 2.4f, 0f)
            .Track("", AnimatedProperty.Rotation, 0f, -1.5f, 1.2f, 1.5f, 2.4f, -1.5f);
        var brew = new AnimationClip(Caldron.BrewState, BrewSeconds)
            .Track("", AnimatedProperty.Rotation, 0f, 0f, 0.5f, -7f, 1f, 7f, 1.5f, -7f, 2f, 7f, 2.5f, -7f, 3f, 7f, 3.5f, -4f, 4f, 0f)
            .Track("", AnimatedProperty.PositionY, 0f, 0f, 1f, -14f, 2f, 0f, 3f, -14f, 4f, 0f)
            .Event(BrewSeconds, nameof(AnimEvents.BrewingFinished));
        return new AnimatorController("Witch")
            .State("Idle", idle, isDefault: true)
            .State(Caldron.BrewState, brew)
            .Transition(Caldron.BrewState, "Idle", 1f);
    }

    /// <summary>The whole figure breathes slowly; the round pauses it by the controller's speed.</summary>
    public static AnimatorController Breathing() => new AnimatorController("Breathing")
        .State("Breathe", new AnimationClip("Breathe", 3f, loop: true)
            .Track("", AnimatedProperty.ScaleY, 0f, 1f, 1.5f, 1.025f, 3f, 1f), isDefault: true);

    /// <summary>Seconds between two croaks of the caged raven.</summary>
    public const float CroakEvery = 16f;

    /// <summary>The hanging cage sways; now and then its raven croaks and the cage gives a little shake.</summary>
    public static AnimatorController Perch()
    {
        const float croak = 5f;
        var perch = new AnimationClip("Perch", CroakEvery, loop: true)
            .Track("", AnimatedProperty.Rotation, 0f, 0f, 2.5f, 1.5f, croak, 0f, croak + 0.1f, -4f, croak + 0.2f, 3f, croak + 0.35f, -1.5f,
                croak + 0.5f, 0f, 8f, -1.5f, 11f, 1.5f, 14f, -1f, CroakEvery, 0f)
            .Event(croak, nameof(AnimEvents.Play_Raven));
        return new AnimatorController("Perch").State("Perch", perch, isDefault: true);
    }

    /// <summary>The brew's surface swells and settles.</summary>
    public static AnimatorController Simmer() => new AnimatorController("Simmer")
        .State("Simmer", new AnimationClip("Simmer", 1.6f, loop: true)
            .Track("", AnimatedProperty.ScaleX, 0f, 1f, 0.8f, 1.05f, 1.6f, 1f)
            .Track("", AnimatedProperty.ScaleY, 0f, 1f, 0.8f, 0.9f, 1.6f, 1f), isDefault: true);

    /// <summary>The end screen's picture pops in with a little overshoot each time it is shown.</summary>
    public static AnimatorController PopIn() => new AnimatorController("PopIn")
        .State("PopIn", new AnimationClip("PopIn", 0.5f)
            .Track("", AnimatedProperty.Scale, 0f, 0.3f, 0.3f, 1.08f, 0.42f, 0.97f, 0.5f, 1f), isDefault: true);

    /// <summary>A shelf item: still, squashed by a drop ("DropIn"), popping back in when it returns ("NewItem").</summary>
    public static AnimatorController ShelfItem()
    {
        var still = new AnimationClip("Idle", 1f, loop: true).Track("", AnimatedProperty.Scale, 0f, 1f);
        var dropIn = new AnimationClip("DropIn", 0.45f)
            .Track("", AnimatedProperty.ScaleX, 0f, 1f, 0.12f, 1.3f, 0.28f, 0.9f, 0.45f, 1f)
            .Track("", AnimatedProperty.ScaleY, 0f, 1f, 0.12f, 0.7f, 0.28f, 1.1f, 0.45f, 1f);
        var newItem = new AnimationClip("NewItem", 0.4f)
            .Track("", AnimatedProperty.Scale, 0f, 0.2f, 0.25f, 1.15f, 0.4f, 1f);
        return new AnimatorController("ShelfItem")
            .State("Idle", still, isDefault: true)
            .State("DropIn", dropIn)
            .State("NewItem", newItem)
            .Transition("DropIn", "Idle", 1f)
            .Transition("NewItem", "Idle", 1f);
    }
}
