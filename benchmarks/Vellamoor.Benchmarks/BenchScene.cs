/*
 * Builds a repeatable UI scene and returns a headless host that has already run one frame. Create
 * sets up the world and registers Build as the scene to load; Build then fills ten panels with
 * items until the object total is reached, using one running counter to place the items and to
 * choose which of them get a sequence, an animator or a particle effect. Blinker and BobCounter
 * give those items work to do and count it, so a caller can tell that sequences and animation
 * events really ran.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Benchmarks;

/// <summary>
/// The reference load for the engine's frame budget: 500 scene objects, 50 running timed sequences, 20 playing
/// animators and 7 particle effects, with an event system and the pointer resting over the canvas.
/// </summary>
public static class BenchScene
{
    public const int ObjectCount = 500;
    public const int SequenceCount = 50;
    public const int AnimatorCount = 20;
    public const int EffectCount = 7;

    public static HeadlessHost Create(int seed = 1)
    {
        // The fixed start time and the seed give repeated runs the same starting conditions, and
        // discarding the log keeps output cost out of the figures.
        var world = new World(new WorldOptions
        {
            LogSink = static _ => { },
            Clock = new VirtualClock(new DateTime(2024, 1, 1, 9, 0, 0)),
            Seed = seed,
        });
        world.Scenes.Register("Bench", Build);
        world.Scenes.LoadScene("Bench");
        var host = new HeadlessHost(world) { Pointer = PointerState.Idle(new Vector2(400f, 300f)) };
        host.Frame();
        return host;
    }

    private static void Build(World world)
    {
        // Counts all objects, not just items: the event system, the canvas and ten panels leave
        // 488 items out of 500.
        int made = 0;
        GameObject events = world.CreateObject("EventSystem");
        events.AddComponent<EventSystem>();
        made++;

        GameObject canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.transform.Stretch();
        made++;

        // The tracks list pairs of time and value, and each ends on the value it starts with, so
        // the loop has no jump.
        var clip = new AnimationClip("Bob", 2f, loop: true)
            .Track("", AnimatedProperty.PositionY, 0f, 0f, 1f, 40f, 2f, 0f)
            .Track("", AnimatedProperty.Scale, 0f, 1f, 1f, 1.2f, 2f, 1f)
            .Track("", AnimatedProperty.GraphicAlpha, 0f, 1f, 1f, 0.6f, 2f, 1f)
            .Event(1f, "OnBob");
        var controller = new AnimatorController("Bob").State("Bob", clip);

        int sequences = 0, animators = 0, effects = 0;
        const int panels = 10;
        for (int p = 0; p < panels; p++)
        {
            GameObject panel = canvas.AddChild($"Panel{p}");
            panel.transform.anchoredPosition = new Vector2(-800f + (p * 170f), 0f);
            panel.transform.sizeDelta = new Vector2(160f, 1000f);
            panel.AddComponent<Image>().raycastTarget = false;
            made++;
            // Each panel fills up to its share of the running total: the first stops at 50 with 47
            // items, the later ones hold 49 each.
            while (made < ObjectCount * (p + 1) / panels)
            {
                GameObject item = panel.AddChild($"Item{made}");
                // There are 48 rows, 20 units apart, from -480 to 460; in a panel of 49 items the
                // last shares a row with the first.
                item.transform.anchoredPosition = new Vector2(0f, -480f + (made % 48 * 20f));
                item.transform.sizeDelta = new Vector2(140f, 18f);
                item.AddComponent<Image>();
                made++;
                // The counter has already moved past this item. Remainders 0, 3 and 6 keep the
                // three kinds on separate items. Effects run out at 69, animators at 183 and
                // sequences at 459, so all three totals are reached before 500; raising a count or
                // lowering ObjectCount can break that.
                if (sequences < SequenceCount && made % 9 == 0)
                {
                    item.AddComponent<Blinker>();
                    sequences++;
                }
                else if (animators < AnimatorCount && made % 9 == 3)
                {
                    item.AddComponent<Animator>().runtimeAnimatorController = controller;
                    item.AddComponent<BobCounter>();
                    animators++;
                }
                else if (effects < EffectCount && made % 9 == 6)
                {
                    item.AddBehaviour(new ParticleSystem { emissionRate = 30f, startLifetime = 1.5f, maxParticles = 100 });
                    effects++;
                }
            }
        }
    }
}

/// <summary>A behaviour that keeps one timed sequence running: it toggles its image's tint every quarter second.</summary>
public sealed class Blinker : Behaviour
{
    public int Blinks { get; private set; }

    protected internal override void Start() => StartSequence("Blink", Blink());

    private IEnumerator<Wait> Blink()
    {
        Image? image = GetComponent<Image>();
        while (true)
        {
            yield return Wait.Seconds(0.25f);
            Blinks++;
            if (image is not null)
            {
                // The first blink turns the image yellow, the second white.
                image.color = (Blinks & 1) == 0 ? Color.white : Color.yellow;
            }
        }
    }
}

/// <summary>Receives the animation's event, as a game behaviour would.</summary>
public sealed class BobCounter : Behaviour
{
    public int Bobs { get; private set; }

    /// <summary>
    /// The name has to match the string given to the clip's Event call in Build.
    /// </summary>
    public void OnBob() => Bobs++;
}
