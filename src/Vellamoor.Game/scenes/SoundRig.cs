/*
 * Creates the sound manager together with its audio sources and wires each source into the field
 * or list that refers to it. Build sends every clip through Source, which adds a child object to
 * the root, then attaches the filled manager to that same root.
 */
using Vellamoor.Game.Art;
using Vellamoor.Game.Extras;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>The sound manager's object: one child with an audio source for every sound of the game.</summary>
public static class SoundRig
{
    /// <summary>
    /// Does not look for an existing manager; SceneScaffold.EnsureSurvivors calls it only when none
    /// is found.
    /// </summary>
    public static SoundManager Build(World world)
    {
        GameObject root = world.CreateObject("SoundManager");
        var manager = new SoundManager
        {
            buttonClick = Source(root, "ButtonClick", SoundBank.ButtonClick),
            gameplayMusic = Source(root, "GameplayMusic", SoundBank.GameplayMusic, loop: true),
            changeCloath = Source(root, "ChangeCloath", SoundBank.ChangeCloath),
            positiveEffect = Source(root, "PositiveEffect", SoundBank.PositiveEffect),
            negativeEffect = Source(root, "NegativeEffect", SoundBank.NegativeEffect),
            photoShutter = Source(root, "PhotoShutter", SoundBank.PhotoShutter),
            brewPotion = Source(root, "BrewPotion", SoundBank.BrewPotion),
            raven = Source(root, "Raven", SoundBank.Raven),
            categorySelection = Source(root, "CategorySelection", SoundBank.CategorySelection),
        };
        for (int i = 0; i < SoundBank.DropIn.Length; i++)
        {
            // Object names count from 1 while list positions count from 0, so dropIn[0] is the
            // child "DropIn1".
            manager.dropIn.Add(Source(root, $"DropIn{i + 1}", SoundBank.DropIn[i]));
        }

        for (int i = 0; i < SoundBank.WitchLaugh.Length; i++)
        {
            manager.witchLaugh.Add(Source(root, $"WitchLaugh{i + 1}", SoundBank.WitchLaugh[i]));
        }

        return root.AddBehaviour(manager);
    }

    /// <summary>
    /// Clips play once unless loop is passed, as only the gameplay music does.
    /// </summary>
    private static AudioSource Source(GameObject root, string name, AudioClip clip, bool loop = false)
    {
        AudioSource source = root.AddChild(name).AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        return source;
    }
}
