using System.Numerics;
using Vellamoor.Game.Art.DressUp;
using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Prince;

/// <summary>
/// Every picture of the prince scene: the princes, drawn in the princess's figure space (520×900, see
/// <see cref="FigureRegions"/>) so the two stand side by side at one scale; their round portraits for the chooser; the
/// five backgrounds; the four hearts of the heart burst; and the scene's own controls.
/// </summary>
public static partial class PrinceArt
{
    /// <summary>Leo with the golden crown, Rafi with the feathered hat, Oskar in ermine, Kai with the laurel.</summary>
    internal static readonly PrinceLook[] Looks =
    [
        new("Leo", Color.Hex("#ffd9c0"), Color.Hex("#ffcc4d"), Color.Hex("#3f7fe0"),
            Color.Hex("#3b6bd6"), Palette.Gold, Color.Hex("#3b6bd6"), Color.Hex("#f6f2ff"), Color.Hex("#34305a"), Color.Hex("#e0384f")),
        new("Rafi", Color.Hex("#d9a07a"), Color.Hex("#4a2c22"), Color.Hex("#6b4a2a"),
            Color.Hex("#45b35c"), Color.Hex("#8a5a2e"), Color.Hex("#fff1d6"), Color.Hex("#c7884c"), Color.Hex("#7a4626"), null),
        new("Oskar", Color.Hex("#ffe3d1"), Color.Hex("#e2672e"), Color.Hex("#3aa36b"),
            Color.Hex("#8250d8"), Color.white, Color.Hex("#6a3cc4"), Color.Hex("#5b5275"), Color.Hex("#5a2f8a"), Color.Hex("#c39af5")),
        new("Kai", Color.Hex("#8a5534"), Color.Hex("#221a26"), Color.Hex("#3a2414"),
            Color.Hex("#fbf7ff"), Palette.Gold, Color.Hex("#fbf7ff"), Color.Hex("#1f8f98"), Color.Hex("#b27a3e"), null),
    ];

    public static int PrinceCount => Looks.Length;

    /// <summary>Each prince's name, for his scene object.</summary>
    public static readonly IReadOnlyList<string> Names = [.. Looks.Select(l => l.Name)];

    /// <summary>Room above the figure space for the enlarged head and the tallest hat.</summary>
    public const float HeadRoom = 60f;

    /// <summary>A prince's picture: the figure space with the head room on top.</summary>
    public const float FigureHeight = FigureRegions.Height + HeadRoom;

    /// <summary>Where his feet meet the floor in his picture, the line of the princess's feet.</summary>
    public const float FeetY = 868f + HeadRoom;

    /// <summary>The whole prince.</summary>
    public static readonly IReadOnlyList<Sprite> Princes =
        [.. Enumerable.Range(0, Looks.Length).Select(i => new Sprite($"prince-{i}", (int)FigureRegions.Width, (int)FigureHeight, p => DrawPrince(p.At(0f, HeadRoom), i)))];

    /// <summary>The round chooser buttons: the prince's head in a golden ring.</summary>
    public const int PortraitSize = 170;

    public static readonly IReadOnlyList<Sprite> Portraits = [.. Enumerable.Range(0, Looks.Length).Select(MakePortrait)];

    private static void DrawPrince(IPainter p, int i)
    {
        PrinceLook look = Looks[i];
        p.Shadow(260f, 868f, 150f, 22f);
        if (look.Cape is Color cape)
        {
            DrawCape(p, cape);
        }

        DrawLegs(p, i, look);
        DrawArms(p, i, look);
        DrawJacket(p, i, look);
        DrawNeck(p, look);

        // A child's proportions, as the princess has them: the head and all on it drawn bigger about the neck.
        IPainter head = p.At(FigureRegions.Neck * (1f - FigureRegions.HeadScale), FigureRegions.HeadScale);
        DrawBackHair(head, i, look.Hair);
        DrawHead(head, i, look);
        DrawFrontHair(head, i, look.Hair);
        DrawHeadWear(head, i);
    }

    private static Sprite MakePortrait(int i) => new($"prince-portrait-{i}", PortraitSize, PortraitSize, p =>
    {
        const float c = PortraitSize / 2f;
        p.Circle(c, c + 6f, 78f, new Color(0f, 0f, 0f, 0.25f));
        p.OutlinedCircle(c, c, 72f, Palette.Gold, 7f);
        p.Circle(c, c, 63f, PortraitBacks[i]);
        p.RadialGradient(c, c - 14f, 60f, Color.white with { a = 0.5f }, Color.white with { a = 0f });

        // Head, hair and hat, fitted into the ring with the chin near its lower edge.
        const float scale = 0.44f;
        IPainter s = p.At(new Vector2(c - (260f * scale), c - (150f * scale)), scale);
        PrinceLook look = Looks[i];
        DrawBackHair(s, i, look.Hair);
        DrawHead(s, i, look);
        DrawFrontHair(s, i, look.Hair);
        DrawHeadWear(s, i);
        p.Ring(c, c, 63f, 69f, 0f, 360f, Palette.Gold);
        p.Highlight(c - 30f, c - 50f, 16f, 7f);
    });

    private static readonly Color[] PortraitBacks =
    [
        Color.Hex("#cfe2ff"), Color.Hex("#d8f5d6"), Color.Hex("#eadcff"), Color.Hex("#fff0c7"),
    ];
}
