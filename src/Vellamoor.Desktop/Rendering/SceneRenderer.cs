/*
 * Render draws one frame of the world into an off-screen canvas, and Present then stretches that
 * canvas into the window. Render collects the roots into a shared list, prepares their sprites,
 * and walks each tree from parent to children. Alpha, press squeeze and shade travel down by value
 * in a DrawContext, so they never reach siblings, while clipping uses a mask stack held in fields.
 * Sprites must be prepared before the canvas is opened as a target, because rasterising them opens
 * targets of its own.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using Color = Vellamoor.Platform.Color;
using Image = Vellamoor.Platform.Image;
using Raylib_cs;
using Vellamoor.Desktop.Window;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Rendering;

/// <summary>
/// Draws the world's scene graph into the design-canvas texture (roots in drawing order, children over their parent,
/// inactive objects skipped), then shows that canvas letterboxed in the window.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private const int MaxMaskDepth = 16;

    private readonly List<GameObject> _roots = [];
    private readonly SpriteCache _sprites;
    [SuppressMessage("Usage", "CA2213:Disposable fields should be disposed", Justification = "The window runner owns the font and unloads it after the renderer.")]
    private readonly GameFont _font;
    /// <summary>
    /// Keys are held weakly, so a layout does not keep its label alive.
    /// </summary>
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = [];
    private readonly BlendModes _blend = new();
    private readonly Matrix3x2 _toTexture;
    /// <summary>
    /// Texture-pixel rectangles, each already cut to the one below it; the first _maskDepth entries
    /// are in use.
    /// </summary>
    private readonly (int X, int Y, int W, int H)[] _masks = new (int, int, int, int)[MaxMaskDepth];
    private readonly Texture2D _softDot;
    private int _maskDepth;
    private RenderTexture2D _canvas;

    /// <summary>
    /// Loads textures, so the window and its graphics context must already exist.
    /// </summary>
    public SceneRenderer(Vector2 canvasSize, GameFont font, TextWriter error)
    {
        CanvasSize = canvasSize;
        _font = font;
        _sprites = new SpriteCache(error);
        _canvas = ColourTarget.Load((int)canvasSize.X, (int)canvasSize.Y);
        Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_canvas.Texture, TextureWrap.Clamp);

        // The canvas has y up; the texture's pixels have y down.
        _toTexture = new Matrix3x2(1f, 0f, 0f, -1f, 0f, canvasSize.Y);
        _softDot = MakeSoftDot();
    }

    public Vector2 CanvasSize { get; }

    /// <summary>The canvas as drawn by the last <see cref="Render"/>.</summary>
    public Texture2D Canvas => _canvas.Texture;

    public void Render(World world)
    {
        // Must come first: sprite preparation, the background colour and the drawing loop all read
        // this list.
        world.GetRootsInDrawOrder(_roots);
        PrepareSprites(world);

        Raylib.BeginTextureMode(_canvas);
        Raylib.ClearBackground(Batch.Straight(BackgroundColour()));
        // The flip to y-down mirrors shapes and reverses their winding, which culling could take
        // for back faces.
        Rlgl.DisableBackfaceCulling();
        _maskDepth = 0;
        var context = new DrawContext(1f, Matrix3x2.Identity, 1f);
        for (int i = 0; i < _roots.Count; i++)
        {
            DrawObject(_roots[i], context);
        }

        _blend.Reset();
        Raylib.EndTextureMode();
    }

    /// <summary>Shows the canvas letterboxed in the window; call between BeginDrawing and EndDrawing.</summary>
    public void Present(Letterbox box)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        (float x, float y, float w, float h) = box.Destination;
        // The negative height turns the picture upright, since a render target's rows are stored
        // bottom first.
        var source = new Rectangle(0f, 0f, CanvasSize.X, -CanvasSize.Y);
        Raylib.DrawTexturePro(_canvas.Texture, source, new Rectangle(x, y, w, h), Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    /// <summary>
    /// Needs the graphics context still open, as it unloads textures. The font stays loaded for its
    /// owner.
    /// </summary>
    public void Dispose()
    {
        _sprites.Dispose();
        Raylib.UnloadTexture(_softDot);
        Raylib.UnloadRenderTexture(_canvas);
    }

    /// <summary>
    /// The first active root with an enabled camera decides, and black stands in when there is
    /// none. Alpha is forced to 1, so the canvas is cleared opaque.
    /// </summary>
    private Color BackgroundColour()
    {
        for (int i = 0; i < _roots.Count; i++)
        {
            if (_roots[i].activeInHierarchy && _roots[i].GetComponent<Camera>() is { enabled: true } camera)
            {
                return camera.backgroundColor with { a = 1f };
            }
        }

        return Color.black;
    }

    private void DrawObject(GameObject go, DrawContext context)
    {
        if (!go.activeSelf || go.IsDestroyed)
        {
            return;
        }

        IReadOnlyList<Behaviour> behaviours = go.Behaviours;
        // This first pass settles context and mask before anything is drawn, so a group listed
        // after an image still fades it.
        RectMask? mask = null;
        for (int i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                case CanvasGroup { enabled: true } group:
                    // Groups multiply: 0.5 inside 0.5 gives 0.25, or 0.5 if the inner one ignores
                    // its parents.
                    context = context with { Alpha = group.ignoreParentGroups ? group.alpha : context.Alpha * group.alpha };
                    break;
                case Button { enabled: true, IsPressed: true }:
                    context = Pressed(go, context);
                    break;
                case RectMask { enabled: true } m:
                    mask = m;
                    break;
                default:
                    break;
            }
        }

        // Applied left to right: local to canvas, then the press squeeze, then the flip into
        // texels.
        Matrix3x2 toTexture = go.transform.localToWorld * context.Extra * _toTexture;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour b = behaviours[i];
            if (!b.enabled)
            {
                continue;
            }

            switch (b)
            {
                case Image image:
                    DrawImage(image, toTexture, context);
                    break;
                case Text text:
                    DrawText(text, toTexture, context);
                    break;
                case ParticleSystem particles:
                    DrawParticles(particles, toTexture, context);
                    break;
                case Light light:
                    DrawLight(light, toTexture, context);
                    break;
                default:
                    break;
            }
        }

        // Pushed after the object's own drawing, so the mask clips only its children. A refused
        // push leaves masked false, which keeps PopMask from removing an outer mask.
        bool masked = mask is not null && PushMask(go.transform.rect, toTexture);
        IReadOnlyList<GameObject> children = go.Children;
        for (int i = 0; i < children.Count; i++)
        {
            DrawObject(children[i], context);
        }

        if (masked)
        {
            PopMask();
        }
    }

    /// <summary>A held button shrinks a little about its centre and darkens, so small hands see the press.</summary>
    private static DrawContext Pressed(GameObject go, DrawContext context)
    {
        // The centre goes through the squeeze inherited so far, so a button inside a pressed one
        // shrinks about where it is actually drawn.
        Vector2 centre = Vector2.Transform(go.transform.WorldCenter, context.Extra);
        Matrix3x2 squeeze = Matrix3x2.CreateScale(0.93f, centre);
        return context with { Extra = context.Extra * squeeze, Shade = context.Shade * 0.85f };
    }

    /// <summary>
    /// Clips to the upright bounding box of the rectangle, cut to the enclosing mask. When the
    /// stack is full it returns false and the children keep the enclosing clip.
    /// </summary>
    private bool PushMask(Rect rect, Matrix3x2 toTexture)
    {
        if (_maskDepth >= MaxMaskDepth)
        {
            return false;
        }

        // All four corners are needed, since rotation or the y flip can make any of them the
        // extreme: a 100 x 100 square turned 45 degrees spans about 142 each way.
        Vector2 a = Vector2.Transform(rect.min, toTexture);
        Vector2 b = Vector2.Transform(rect.max, toTexture);
        Vector2 c = Vector2.Transform(new Vector2(rect.x, rect.y + rect.height), toTexture);
        Vector2 d = Vector2.Transform(new Vector2(rect.x + rect.width, rect.y), toTexture);
        // Rounds outwards to keep partly covered pixels: 10.4 to 20.2 becomes 10 to 21.
        int x0 = (int)MathF.Floor(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)));
        int y0 = (int)MathF.Floor(MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
        int x1 = (int)MathF.Ceiling(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)));
        int y1 = (int)MathF.Ceiling(MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        if (_maskDepth > 0)
        {
            (int px, int py, int pw, int ph) = _masks[_maskDepth - 1];
            // A parent covering x 100 to 300 and a child covering 50 to 250 leave 100 to 250.
            x0 = Math.Max(x0, px);
            y0 = Math.Max(y0, py);
            x1 = Math.Min(x1, px + pw);
            y1 = Math.Min(y1, py + ph);
        }

        // Rectangles that do not meet would give a negative size; zero clips everything instead.
        _masks[_maskDepth++] = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        ApplyMask();
        return true;
    }

    private void PopMask()
    {
        _maskDepth--;
        if (_maskDepth == 0)
        {
            Raylib.EndScissorMode();
        }
        else
        {
            // Scissor mode holds a single rectangle and does not nest, so the outer mask has to be
            // set again.
            ApplyMask();
        }
    }

    /// <summary>
    /// Needs at least one mask on the stack, as it reads the top entry.
    /// </summary>
    private void ApplyMask()
    {
        (int x, int y, int w, int h) = _masks[_maskDepth - 1];
        Raylib.BeginScissorMode(x, y, w, h);
    }

    /// <summary>What a subtree inherits while drawing: group alpha, the press squeeze and shade.</summary>
    private readonly record struct DrawContext(float Alpha, Matrix3x2 Extra, float Shade)
    {
        /// <summary>
        /// Shade darkens only the colour channels and group alpha scales only opacity, so a pressed
        /// button does not turn translucent.
        /// </summary>
        public Color Tint(Color color) => new(color.r * Shade, color.g * Shade, color.b * Shade, color.a * Alpha);
    }
}
