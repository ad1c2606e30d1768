/*
 * Runs a scene of sixty boxes, split evenly between blinking sequences, looping animations and
 * particle systems, and demands that frames allocate no managed memory once the scene has settled.
 * The first 300 frames are warm-up, and the allocation counter is read on either side of the next
 * 300. The two small behaviours supply the load: one waits in three different ways, the other
 * counts animation events as proof that the clips played.
 */
using System.Numerics;

namespace Vellamoor.Platform.Tests.Engine;

public sealed class SteadyFrameAllocationTests
{
    private sealed class Blinker : Behaviour
    {
        protected internal override void Start() => StartSequence("Blink", Blink());

        protected internal override void Update() => transform.localRotation += Time.deltaTime;

        private IEnumerator<Wait> Blink()
        {
            // Looked up once, before the loop, so the repeating part holds only waits and a colour
            // swap.
            Image image = GetComponent<Image>()!;
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                image.color = image.color == Color.white ? Color.yellow : Color.white;
                yield return Wait.NextFrame;
                yield return Wait.EndOfFrame;
            }
        }
    }

    private sealed class Receiver : Behaviour
    {
        public int Events { get; private set; }

        public void OnBob() => Events++;
    }

    [Fact]
    public void SteadyFramesWithSequencesAnimatorsAndParticlesAllocateNothing()
    {
        var f = new EngineFixture();
        f.AddEventSystem();
        GameObject canvas = f.World.CreateObject("Canvas");
        canvas.transform.Stretch();
        var clip = new AnimationClip("Bob", 0.5f, loop: true)
            .Track("", AnimatedProperty.PositionY, 0f, 0f, 0.25f, 30f, 0.5f, 0f)
            .Track("", AnimatedProperty.GraphicAlpha, 0f, 1f, 0.5f, 0.5f)
            .Event(0.25f, "OnBob");
        var controller = new AnimatorController("Bob").State("Bob", clip);
        var receivers = new List<Receiver>();
        for (int i = 0; i < 60; i++)
        {
            GameObject item = EngineFixture.Box(canvas, $"Item{i}", new Vector2(i * 10f, 0f), new Vector2(20f, 20f)).gameObject;
            // Sixty items over three cases give twenty of each kind.
            switch (i % 3)
            {
                case 0:
                    item.AddComponent<Blinker>();
                    break;
                case 1:
                    item.AddComponent<Animator>().runtimeAnimatorController = controller;
                    receivers.Add(item.AddComponent<Receiver>());
                    break;
                default:
                    // At 40 particles a second living 0.5 s, about 20 are alive at once, below the
                    // cap of 50, so particles keep being born and dying throughout the measured
                    // frames.
                    item.AddBehaviour(new ParticleSystem { emissionRate = 40f, startLifetime = 0.5f, maxParticles = 50 });
                    break;
            }
        }

        f.Host.Pointer = PointerState.Idle(new Vector2(970f, 540f));
        f.Host.Frames(300);
        // The counter covers the current thread alone, so tests running in parallel on other
        // threads cannot disturb the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        f.Host.Frames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // One event per 0.5 s loop puts the twentieth 9.75 s into play, which both runs of 300
        // frames together have to cover.
        Assert.All(receivers, r => Assert.True(r.Events >= 20));
        Assert.Empty(f.Log.Lines);
    }
}
