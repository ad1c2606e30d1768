using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Extras;

/// <summary>
/// The settings panel's two sound switches. Each shows its state with an on and an off image, found by name among the
/// active objects ("SoundOn", "SoundOff", "MusicOn", "MusicOff"); only the image components are switched, so the
/// objects stay findable.
/// </summary>
public sealed class SoundSettings : Behaviour
{
    protected override void Start() => InitialiseSoundSettings();

    public void InitialiseSoundSettings()
    {
        if (World.Store.HasKey(StoreKeys.SoundOn))
        {
            SoundManager.musicOn = World.Store.GetInt(StoreKeys.MusicOn);
            SoundManager.soundOn = World.Store.GetInt(StoreKeys.SoundOn);
        }

        Show("SoundOn", "SoundOff", SoundManager.soundOn != 0);
        Show("MusicOn", "MusicOff", SoundManager.musicOn != 0);
    }

    public void SoundOnOff()
    {
        if (SoundManager.soundOn == 1)
        {
            SoundManager.soundOn = 0;
            Show("SoundOn", "SoundOff", on: false);
        }
        else
        {
            SoundManager.soundOn = 1;
            SoundManager.Instance?.Play_ButtonClick();
            Show("SoundOn", "SoundOff", on: true);
        }

        StoreSwitches();
    }

    public void MusicOnOff()
    {
        if (SoundManager.musicOn == 1)
        {
            SoundManager.Instance?.Stop_GameplayMusic();
            SoundManager.musicOn = 0;
            Show("MusicOn", "MusicOff", on: false);
        }
        else
        {
            SoundManager.musicOn = 1;
            SoundManager.Instance?.Play_GameplayMusic();
            Show("MusicOn", "MusicOff", on: true);
        }

        StoreSwitches();
    }

    private void StoreSwitches()
    {
        World.Store.SetInt(StoreKeys.SoundOn, SoundManager.soundOn);
        World.Store.SetInt(StoreKeys.MusicOn, SoundManager.musicOn);
        World.Store.Save();
    }

    private void Show(string onName, string offName, bool on)
    {
        World.Find(offName)!.GetComponent<Image>()!.enabled = !on;
        World.Find(onName)!.GetComponent<Image>()!.enabled = on;
    }
}
