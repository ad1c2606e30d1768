using System.Numerics;
using Vellamoor.Platform;
using Image = Vellamoor.Platform.Image;

namespace Vellamoor.Desktop.Rendering;

internal sealed partial class SceneRenderer
{
    private string? _scene;

    /// <summary>Sprites held as textures, and the texels they take (four bytes each).</summary>
    public (int Count, long Texels) SpriteMemory => (_sprites.Count, _sprites.Texels);

    /// <summary>
    /// Draws the pictures this frame shows that are not drawn yet, in drawing order; the first frame of a new scene
    /// also lets go of every picture nothing in the world refers to any more (the survivors' stay).
    /// </summary>
    private void PrepareSprites(World world)
    {
        bool newScene = !ReferenceEquals(world.Scenes.ActiveSceneName, _scene);
        if (newScene)
        {
            _scene = world.Scenes.ActiveSceneName;
            _sprites.BeginSweep();
        }

        _sprites.BeginFrame();
        for (int i = 0; i < _roots.Count; i++)
        {
            PrepareSprites(_roots[i]);
        }

        _sprites.EndFrame();
        if (newScene)
        {
            for (int i = 0; i < _roots.Count; i++)
            {
                KeepSprites(_roots[i]);
            }

            _sprites.ReleaseUnkept();
        }
    }

    private void PrepareSprites(GameObject go)
    {
        if (!go.activeSelf || go.IsDestroyed)
        {
            return;
        }

        IReadOnlyList<Behaviour> behaviours = go.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                case Image { sprite: { } sprite } image:
                    _sprites.Ensure(sprite, Grown(go) * ShownScale(image, sprite));
                    break;
                case ParticleSystem { mainTexture: { } texture } particles:
                    float size = particles.startSize * Math.Max(1f, particles.endSizeFactor);
                    _sprites.Ensure(texture, Grown(go) * size / Math.Max(texture.Width, texture.Height));
                    break;
                default:
                    break;
            }
        }

        IReadOnlyList<GameObject> children = go.Children;
        for (int i = 0; i < children.Count; i++)
        {
            PrepareSprites(children[i]);
        }
    }

    /// <summary>Marks every picture the object and its children refer to, shown or not, as still in use.</summary>
    private void KeepSprites(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }

        IReadOnlyList<Behaviour> behaviours = go.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                case Image { sprite: { } sprite }:
                    _sprites.Keep(sprite);
                    break;
                case ParticleSystem { mainTexture: { } texture }:
                    _sprites.Keep(texture);
                    break;
                default:
                    break;
            }
        }

        IReadOnlyList<GameObject> children = go.Children;
        for (int i = 0; i < children.Count; i++)
        {
            KeepSprites(children[i]);
        }
    }

    /// <summary>Canvas pixels per sprite pixel over the image's own rectangle.</summary>
    private static float ShownScale(Image image, Sprite sprite)
    {
        Rect rect = image.transform.rect;
        float x = rect.width / sprite.Width;
        float y = rect.height / sprite.Height;
        return image.preserveAspect ? Math.Min(x, y) : Math.Max(x, y);
    }

    /// <summary>
    /// How much larger than its rectangle the object is drawn. Only growth counts: an entrance that scales up from
    /// nothing would otherwise draw its picture again at every size on the way.
    /// </summary>
    private static float Grown(GameObject go)
    {
        Matrix3x2 m = go.transform.localToWorld;
        float sx = new Vector2(m.M11, m.M12).Length();
        float sy = new Vector2(m.M21, m.M22).Length();
        return Math.Max(1f, Math.Max(sx, sy));
    }
}
