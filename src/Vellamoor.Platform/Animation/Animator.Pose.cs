/*
 * Carries the playing clip out into the scene, as messages for its events and as sampled values
 * written to target objects. Evaluate advances _stateTime, calls FireEvents for the stretch just
 * passed and skips ApplyPose if that returns false. ApplyPose finds each track's object through
 * Target, whose cache lasts until a controller is assigned. Enter calls FireEvents too, for events
 * at the clip's start.
 */
namespace Vellamoor.Platform;

public sealed partial class Animator
{
    /// <summary>Fires the events whose clip time lies in (from, to], loops unrolled; false if one deactivated the animator.</summary>
    private bool FireEvents(float from, float to, bool includeStart)
    {
        AnimatorState? state = _current;
        if (state is null || state.Clip.Events.Count == 0)
        {
            return true;
        }

        AnimationClip clip = state.Clip;
        // A looping clip's _stateTime keeps growing, so each loop crossed is checked with its own
        // offset. With length 1, from 0.9 and to 1.3, loops 0 and 1 are visited, and an event at
        // 0.2 fires once, at 1.2.
        int firstLoop = clip.Loop ? (int)MathF.Floor(from / clip.Length) : 0;
        int lastLoop = clip.Loop ? (int)MathF.Floor(to / clip.Length) : 0;
        for (int loop = firstLoop; loop <= lastLoop; loop++)
        {
            float offset = loop * clip.Length;
            foreach (AnimationEvent e in clip.Events)
            {
                float at = e.time + offset;
                // On entry from equals to, so the half-open range would be empty; events at time 0
                // or below are picked directly instead. Later calls leave out from, so no event
                // fires twice where two stretches meet.
                bool due = includeStart ? e.time <= 0f && loop == firstLoop : at > from && at <= to;
                if (!due)
                {
                    continue;
                }

                MessageDispatch.SendMessage(gameObject, e.functionName, e.argument);
                // A handler can deactivate the object or assign another controller, which clears
                // _current; the remaining events then belong to a state no longer playing.
                if (!isActiveAndEnabled || _current != state)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void ApplyPose()
    {
        AnimatorState state = _current!;
        AnimationClip clip = state.Clip;
        // At _stateTime 5 a clip of length 2 samples 1 if it loops; otherwise it stays at 2 and
        // holds its last pose.
        float t = clip.Loop ? _stateTime % clip.Length : Math.Min(_stateTime, clip.Length);
        foreach (FloatTrack track in clip.Tracks)
        {
            if (Target(track.Path) is { } target)
            {
                Apply(target, track.Property, track.Sample(t));
            }
        }

        foreach (SpriteTrack track in clip.SpriteTracks)
        {
            if (Target(track.Path)?.GetComponent<Image>() is { } image)
            {
                image.sprite = track.Sample(t);
            }
        }
    }

    private GameObject? Target(string path)
    {
        if (path.Length == 0)
        {
            return gameObject;
        }

        // A failed lookup is cached as null and not retried; only a destroyed target is searched
        // for again.
        if (!_targets.TryGetValue(path, out GameObject? target) || target is { IsDestroyed: true })
        {
            target = gameObject.Find(path);
            _targets[path] = target;
        }

        return target;
    }

    private static void Apply(GameObject target, AnimatedProperty property, float value)
    {
        RectTransform rt = target.transform;
        switch (property)
        {
            case AnimatedProperty.PositionX:
                rt.anchoredPosition = rt.anchoredPosition with { X = value };
                break;
            case AnimatedProperty.PositionY:
                rt.anchoredPosition = rt.anchoredPosition with { Y = value };
                break;
            case AnimatedProperty.ScaleX:
                rt.localScale = rt.localScale with { X = value };
                break;
            case AnimatedProperty.ScaleY:
                rt.localScale = rt.localScale with { Y = value };
                break;
            case AnimatedProperty.Scale:
                rt.localScale = rt.localScale with { X = value, Y = value };
                break;
            case AnimatedProperty.Rotation:
                rt.localRotation = value;
                break;
            case AnimatedProperty.GraphicAlpha:
                if (target.GetComponent<Graphic>() is { } g)
                {
                    g.color = g.color with { a = value };
                }

                break;
            case AnimatedProperty.ColorR:
            case AnimatedProperty.ColorG:
            case AnimatedProperty.ColorB:
                if (target.GetComponent<Graphic>() is { } tinted)
                {
                    // Each track replaces one channel and keeps the others, so separate red, green
                    // and blue tracks add up to one colour.
                    tinted.color = property switch
                    {
                        AnimatedProperty.ColorR => tinted.color with { r = value },
                        AnimatedProperty.ColorG => tinted.color with { g = value },
                        _ => tinted.color with { b = value },
                    };
                }

                break;
            case AnimatedProperty.GroupAlpha:
                if (target.GetComponent<CanvasGroup>() is { } group)
                {
                    group.alpha = value;
                }

                break;
            case AnimatedProperty.FillAmount:
                if (target.GetComponent<Image>() is { } filled)
                {
                    filled.fillAmount = value;
                }

                break;
            case AnimatedProperty.Active:
                // Values are interpolated, so a track from 0 to 1 activates the target just past
                // the midpoint; exactly 0.5 is inactive.
                target.SetActive(value > 0.5f);
                break;
        }
    }
}
