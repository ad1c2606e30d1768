namespace Vellamoor.Platform;

/// <summary>The properties an animation track can drive on its target object.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,

    /// <summary>Both scale axes at once.</summary>
    Scale,
    Rotation,

    /// <summary>The alpha of the target's graphic (image or text) colour.</summary>
    GraphicAlpha,
    ColorR,
    ColorG,
    ColorB,

    /// <summary>The alpha of the target's canvas group.</summary>
    GroupAlpha,

    /// <summary>The target's image fill fraction.</summary>
    FillAmount,

    /// <summary>The target's active flag: above 0.5 active.</summary>
    Active,
}

public readonly record struct Keyframe(float time, float value);

/// <summary>One property of one object over time, linearly interpolated, holding its end values outside the keys.</summary>
public sealed class FloatTrack
{
    public FloatTrack(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        }

        Path = path;
        Property = property;
        Keys = [.. keys.OrderBy(k => k.time)];
    }

    /// <summary>The target below the animator's object ("" for the object itself).</summary>
    public string Path { get; }
    public AnimatedProperty Property { get; }
    public Keyframe[] Keys { get; }

    public float Sample(float t)
    {
        Keyframe[] keys = Keys;
        if (t <= keys[0].time)
        {
            return keys[0].value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].time)
            {
                Keyframe a = keys[i - 1];
                Keyframe b = keys[i];
                float span = b.time - a.time;
                return span <= 0f ? b.value : a.value + ((b.value - a.value) * ((t - a.time) / span));
            }
        }

        return keys[^1].value;
    }
}

/// <summary>Sprite swaps of one image over time: each key holds until the next.</summary>
public sealed class SpriteTrack
{
    public SpriteTrack(string path, params (float time, Sprite sprite)[] keys)
    {
        Path = path;
        Keys = [.. keys.OrderBy(k => k.time)];
    }

    public string Path { get; }
    public (float time, Sprite sprite)[] Keys { get; }

    public Sprite Sample(float t)
    {
        Sprite current = Keys[0].sprite;
        foreach ((float time, Sprite sprite) in Keys)
        {
            if (time <= t)
            {
                current = sprite;
            }
        }

        return current;
    }
}

/// <summary>A call of a named operation on the animator's object's behaviours at a clip time.</summary>
public sealed record AnimationEvent(float time, string functionName, object? argument = null);

/// <summary>An animation as data: a length, looping or not, property tracks, sprite swaps and events.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = Math.Max(length, 1e-4f);
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public List<FloatTrack> Tracks { get; } = [];
    public List<SpriteTrack> SpriteTracks { get; } = [];
    public List<AnimationEvent> Events { get; } = [];

    public AnimationClip Track(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        Tracks.Add(new FloatTrack(path, property, keys));
        return this;
    }

    /// <summary>A track given as alternating time and value numbers: 0, 1, 0.5, 2 ...</summary>
    public AnimationClip Track(string path, AnimatedProperty property, params float[] timesAndValues)
    {
        var keys = new Keyframe[timesAndValues.Length / 2];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = new Keyframe(timesAndValues[i * 2], timesAndValues[(i * 2) + 1]);
        }

        return Track(path, property, keys);
    }

    public AnimationClip Sprites(string path, params (float time, Sprite sprite)[] keys)
    {
        SpriteTracks.Add(new SpriteTrack(path, keys));
        return this;
    }

    public AnimationClip Event(float time, string functionName, object? argument = null)
    {
        Events.Add(new AnimationEvent(time, functionName, argument));
        return this;
    }
}
