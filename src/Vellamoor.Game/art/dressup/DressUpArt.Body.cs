/*
 * Paints the bare figure that clothes are laid over: DrawBody for legs, torso, arms and neck,
 * DrawHead for the face. Legs and feet use the painter as given, while the torso goes through one
 * shifted down by FigureRegions.TorsoDrop. Arm builds each limb and ends it with Hand, which
 * DrawBag also uses to put fingers over a handle.
 */
using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.DressUp;

public static partial class DressUpArt
{
    /// <summary>
    /// The hands mirror each other about x = 260 and are named by the side of the picture. They are
    /// in torso coordinates; moving RightHand also means moving the bag's handle.
    /// </summary>
    internal static readonly Vector2 LeftHand = new(158f, 545f);
    internal static readonly Vector2 RightHand = new(362f, 545f);

    private static void DrawBody(IPainter p)
    {
        p.Shadow(260f, 868f, 150f, 22f);

        p.OutlinedRoundedRect(213f, 580f, 40f, 265f, 18f, Skin);
        p.OutlinedRoundedRect(267f, 580f, 40f, 265f, 18f, Skin);
        p.OutlinedEllipse(228f, 845f, 24f, 13f, Skin);
        p.OutlinedEllipse(292f, 845f, 24f, 13f, Skin);

        // The legs end on the floor; the torso above them sits lower, as every layer worn on it does.
        IPainter torso = p.At(new Vector2(0f, FigureRegions.TorsoDrop));
        Arm(torso, new Vector2(198f, 335f), new Vector2(172f, 440f), LeftHand);
        Arm(torso, new Vector2(322f, 335f), new Vector2(348f, 440f), RightHand);

        torso.OutlinedPolygon([new(192f, 318f), new(328f, 318f), new(312f, 470f), new(316f, 520f), new(204f, 520f), new(208f, 470f)], DressUpColors.Undersuit);
        torso.OutlinedRoundedRect(242f, 262f, 36f, 66f, 12f, Skin);
    }

    /// <summary>A soft arm: a rounded upper arm into a slimmer forearm, ending in a mitten hand with a thumb.</summary>
    private static void Arm(IPainter p, Vector2 shoulder, Vector2 elbow, Vector2 hand)
    {
        // The forearm stops at 78% of the way to the hand. On the right that is about (359, 522),
        // just above the palm's top edge at 523.
        Vector2 wrist = Vector2.Lerp(elbow, hand, 0.78f);
        p.OutlinedCurve(shoulder, Vector2.Lerp(shoulder, elbow, 0.5f), elbow, elbow, 40f, Skin);
        p.OutlinedCurve(elbow, Vector2.Lerp(elbow, wrist, 0.5f), wrist, wrist, 32f, Skin);
        // The upper arm is painted again without an outline, to cover the forearm's outline where
        // it crosses the elbow.
        p.Curve(shoulder, Vector2.Lerp(shoulder, elbow, 0.5f), elbow, elbow, 40f, Skin);
        Hand(p, hand);
    }

    private static void Hand(IPainter p, Vector2 hand)
    {
        // The thumb turns towards the body, the way a child's hand hangs.
        float inward = hand.X < 260f ? 1f : -1f;
        p.OutlinedEllipse(hand.X + (inward * 13f), hand.Y - 8f, 8f, 11f, Skin, 4f);
        p.OutlinedEllipse(hand.X, hand.Y, 18f, 22f, Skin, 4f);
        // This plain ellipse covers the palm's outline where the thumb joins, so the two read as
        // one shape.
        p.Ellipse(hand.X + (inward * 12f), hand.Y - 8f, 7f, 10f, Skin);
        p.Curve(new(hand.X - 9f, hand.Y + 12f), new(hand.X - 5f, hand.Y + 16f), new(hand.X + 5f, hand.Y + 16f), new(hand.X + 9f, hand.Y + 12f), 2.5f, Skin.Darker(0.85f));
    }

    private static void DrawHead(IPainter p)
    {
        // The ears are centred on the head's left and right edges and go first, so the head hides
        // their inner halves.
        p.OutlinedCircle(160f, 198f, 18f, Skin);
        p.OutlinedCircle(360f, 198f, 18f, Skin);
        p.OutlinedCircle(260f, 185f, 100f, Skin);

        Color ink = Palette.Ink;
        foreach (float x in (ReadOnlySpan<float>)[222f, 298f])
        {
            p.Ellipse(x, 202f, 18f, 22f, Color.white);
            // The offsets are added for both eyes, not mirrored, so both look the same way and
            // catch the light on the same side.
            p.Circle(x + 2f, 206f, 13f, DressUpColors.Iris);
            p.Circle(x + 2f, 206f, 7f, ink);
            p.Circle(x + 6f, 200f, 4.5f, Color.white);
            p.Bezier(new(x - 22f, 188f), new(x - 12f, 176f), new(x + 12f, 176f), new(x + 22f, 188f), 5f, ink);
            p.Bezier(new(x - 20f, 166f), new(x - 8f, 158f), new(x + 8f, 158f), new(x + 18f, 164f), 5f, DressUpColors.Brow);
        }

        p.Ellipse(196f, 240f, 20f, 12f, Palette.Pink with { a = 0.45f });
        p.Ellipse(324f, 240f, 20f, 12f, Palette.Pink with { a = 0.45f });
        p.Ellipse(260f, 228f, 6f, 4f, Skin.Darker(0.8f));
        p.Ring(260f, 232f, 22f, 28f, 25f, 155f, DressUpColors.Smile);
    }
}
