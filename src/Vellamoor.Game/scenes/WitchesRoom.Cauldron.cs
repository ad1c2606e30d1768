/*
 * Builds the cauldron with its fire and smoke, and the particle effects that a potion sets off
 * around the room. Content first calls CauldronAndFire, which hangs the nodes under the canvas and
 * hands the slots, fire and smoke to the Caldron it was given; EffectParticles then reads its
 * colours from that same object. Both pass their particle systems through Configure, as the end
 * screen does for its burst. Fire, smoke and the four effects are assembled whole and then
 * switched off, so building leaves them hidden.
 */
using System.Globalization;
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

public static partial class WitchesRoom
{
    /// <summary>The cauldron (its image takes the drops) with its slots and bubbles, the fire licking its belly, the smoke.</summary>
    private static void CauldronAndFire(GameObject canvas, Caldron caldron)
    {
        GameObject pot = Ui.Node(canvas, "Caldron", CauldronAt, new Vector2(560f, 440f));
        // This image must stay a raycast target to receive drops, so the brew surface and the
        // slots that lie over it switch theirs off.
        Ui.ImageOn(pot, CauldronArt.Cauldron);
        GameObject surface = Ui.Image(pot, "BrewSurface", CauldronArt.BrewSurface, new Vector2(-20f, 150f), null, Palette.Glow).gameObject;
        surface.GetComponent<Image>()!.raycastTarget = false;
        surface.AddComponent<Animator>().runtimeAnimatorController = WitchesMotion.Simmer();
        ParticleSystem bubbles = Ui.Node(surface, "Bubbles", new Vector2(0f, 10f), new Vector2(10f, 10f)).AddComponent<ParticleSystem>();
        Configure(bubbles, CauldronArt.Bubble, Palette.Glow, rate: 9f, speed: 55f, lifetime: 1.1f, size: 34f, spread: 20f, area: new Vector2(150f, 8f));

        GameObject inCauldron = Ui.Node(pot, "IngredientsInCladron", new Vector2(-20f, 215f), new Vector2(420f, 120f));
        GameObject slots = Ui.Stretch(inCauldron, "Slots");
        // The row is centred on its middle slot: i = 0, 1, 2 puts Slot1 at x = -130, Slot2 at 0
        // and Slot3 at 130, and a width of 110 leaves gaps of 20.
        for (int i = 0; i < 3; i++)
        {
            string name = "Slot" + (i + 1).ToString(CultureInfo.InvariantCulture);
            Ui.Image(slots, name, CauldronArt.EmptySlot, new Vector2((i - 1) * 130f, 0f), new Vector2(110f, 110f)).raycastTarget = false;
        }

        // A child of the canvas, not of the pot, so its place is worked out from CauldronAt: (-60,
        // -30) plus (0, -185) gives (-60, -215). Moving only the pot's node would leave fire and
        // smoke behind.
        GameObject fire = Ui.Node(canvas, "FireParticle", CauldronAt + new Vector2(0f, -185f), new Vector2(300f, 60f));
        ParticleSystem flames = fire.AddComponent<ParticleSystem>();
        Configure(flames, CauldronArt.Flame, Palette.Fire, rate: 45f, speed: 95f, lifetime: 0.6f, size: 75f, spread: 12f, area: new Vector2(130f, 6f));
        ParticleSystem embers = Ui.Node(fire, "Embers", Vector2.Zero, new Vector2(10f, 10f)).AddComponent<ParticleSystem>();
        Configure(embers, CauldronArt.Sparkle, Palette.Gold, rate: 12f, speed: 200f, lifetime: 0.9f, size: 22f, spread: 30f, area: new Vector2(110f, 4f));
        fire.AddComponent<fire_wiggle>();
        GameObject glow = Ui.Node(fire, "FireLight", new Vector2(0f, 40f), new Vector2(10f, 10f));
        glow.AddComponent<Light>().range = 420f;
        glow.AddComponent<flickering>();
        // Embers and light are children of this node, so one switch hides or shows them together
        // with the flames.
        fire.SetActive(false);

        caldron.IngredientsInCladron = inCauldron;
        caldron.FireParticle = fire;
        pot.AddBehaviour(caldron);

        GameObject smoke = Ui.Node(canvas, "GreenSmokeParticle", CauldronAt + new Vector2(-20f, 190f), new Vector2(300f, 40f));
        // The with expression makes a paler copy; Palette.Glow itself keeps its alpha for the brew
        // surface and bubbles.
        Configure(smoke.AddComponent<ParticleSystem>(), CauldronArt.SmokePuff, Palette.Glow with { a = 0.55f }, rate: 6f, speed: 70f,
            lifetime: 2.4f, size: 100f, spread: 18f, area: new Vector2(140f, 8f));
        smoke.SetActive(false);
        caldron.GreenSmokeParticle = smoke;
    }

    /// <summary>The four effect particles, hidden until a potion shows them; their colours start in the forward state.</summary>
    private static void EffectParticles(GameObject canvas, Caldron caldron)
    {
        // The witch's puff billows up from the floor beside her, a soft cloud rather than a splat on her face.
        EffectParticle(canvas, "PoofParticle", WitchAt + new Vector2(220f, -230f), caldron.greenSmoke, caldron.greenText, 240f, plume: true);
        EffectParticle(canvas, "StandParticle", StandAt + new Vector2(0f, 60f), caldron.pinkSmoke, caldron.pinkText, 120f);
        EffectParticle(canvas, "CageParticle", CageAt, caldron.yellowSmoke, caldron.yellowText, 120f);
        EffectParticle(canvas, "BackgroundParticle", new Vector2(0f, 60f), caldron.bgHighSmoke, caldron.bgHighText, 800f);
    }

    /// <summary>
    /// Colours are read once, at build time. The emitting area scales with spreadArea: 120 gives 60
    /// by 40 for an ordinary puff, while the plume's 240 is divided by 3 and 4 into 80 by 60.
    /// </summary>
    private static void EffectParticle(GameObject canvas, string name, Vector2 at, Color smoke, Color sparkle, float spreadArea, bool plume = false)
    {
        GameObject go = Ui.Node(canvas, name, at, new Vector2(spreadArea, spreadArea));
        ParticleSystem puff = go.AddComponent<ParticleSystem>();
        if (plume)
        {
            // As many puffs as ever (the round's random draws stay as they were), only slower, rising and softer.
            Configure(puff, CauldronArt.SmokePuff, smoke, rate: 50f, speed: 120f, lifetime: 1f, size: 150f, spread: 60f, area: new Vector2(spreadArea / 3f, spreadArea / 4f));
        }
        else
        {
            Configure(puff, CauldronArt.SmokePuff, smoke, rate: 50f, speed: 220f, lifetime: 1f, size: 120f, spread: 180f, area: new Vector2(spreadArea / 2f, spreadArea / 3f));
        }

        // Sparkles hang below the puff's node, so they share its active state and need no switch
        // of their own.
        ParticleSystem sparkles = Ui.Node(go, "Sparkles", Vector2.Zero, new Vector2(10f, 10f)).AddComponent<ParticleSystem>();
        Configure(sparkles, CauldronArt.Sparkle, sparkle, rate: 35f, speed: 300f, lifetime: 0.9f, size: 46f, spread: 180f, area: new Vector2(spreadArea / 2f, spreadArea / 3f));
        go.SetActive(false);
    }

    /// <summary>
    /// Roughly rate times lifetime particles live at once, so raising either makes an effect
    /// denser: the flames' 45 × 0.6 is about 27.
    /// </summary>
    private static void Configure(ParticleSystem particle, Sprite texture, Color color, float rate, float speed, float lifetime, float size, float spread, Vector2 area)
    {
        particle.mainTexture = texture;
        particle.startColor = color;
        particle.emissionRate = rate;
        particle.startSpeed = speed;
        particle.startLifetime = lifetime;
        particle.startSize = size;
        particle.spread = spread;
        particle.emitArea = area;
    }
}
