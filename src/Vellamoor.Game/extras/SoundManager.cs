using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Extras;

/// <summary>
/// Plays the game's music and sound effects in every scene, behind two process-wide switches. It lives on an object
/// that survives scene loads; each of its direct children carries one audio source.
/// </summary>
[ProcessState]
public sealed class SoundManager : Behaviour
{
    public static int musicOn = 1;
    public static int soundOn = 1;
    public static SoundManager? instance;

    public AudioSource? buttonClick;
    public AudioSource? gameplayMusic;
    public AudioSource? changeCloath;
    public List<AudioSource> dropIn = [];
    public AudioSource? positiveEffect;
    public AudioSource? negativeEffect;
    public AudioSource? photoShutter;
    public AudioSource? brewPotion;
    public AudioSource? raven;
    public List<AudioSource> witchLaugh = [];
    public AudioSource? categorySelection;

    internal static void ResetProcessState()
    {
        musicOn = 1;
        soundOn = 1;
        instance = null;
    }

    /// <summary>The live sound manager, found among the loaded objects on first use; null when there is none.</summary>
    public static SoundManager? Instance
    {
        get
        {
            if (instance is null || instance.Destroyed())
            {
                instance = GameBoot.CurrentWorld?.FindObjectOfType<SoundManager>();
            }

            return instance;
        }
    }

    private bool Destroyed() => gameObject.IsDestroyed;

    protected override void Awake()
    {
        gameObject.name = nameof(SoundManager);
        World.DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        World.DontDestroyOnLoad(gameObject);
        if (World.Store.HasKey(StoreKeys.SoundOn))
        {
            musicOn = World.Store.GetInt(StoreKeys.MusicOn);
            soundOn = World.Store.GetInt(StoreKeys.SoundOn);
        }

        // Never let the screen dim or lock while the game runs.
        World.SleepTimeout = -1;
    }

    public void Play_ButtonClick() => PlayEffect(buttonClick);
    public void Play_CategorySelection() => PlayEffect(categorySelection);
    public void Play_ChangeCloath() => PlayEffect(changeCloath);
    public void Play_DropIn() => PlayEffect(Draw(dropIn));
    public void Play_BrewPotion() => PlayEffect(brewPotion);
    public void Play_PositiveEffect() => PlayEffect(positiveEffect);
    public void Play_WitchLaugh() => PlayEffect(Draw(witchLaugh));
    public void Play_NegativeEffect() => PlayEffect(negativeEffect);
    public void Play_PhotoShutter() => PlayEffect(photoShutter);
    public void Play_Raven() => PlayEffect(raven);

    public void Play_GameplayMusic()
    {
        if (gameplayMusic?.clip is not null && musicOn == 1)
        {
            gameplayMusic.Play();
        }
    }

    public void Stop_GameplayMusic()
    {
        if (gameplayMusic?.clip is not null && musicOn == 1)
        {
            gameplayMusic.Stop();
        }
    }

    public void MuteAllSounds() => SetMute(true);

    public void UnmuteAllSounds() => SetMute(false);

    private void SetMute(bool mute)
    {
        foreach (GameObject child in gameObject.Children)
        {
            if (child.GetComponent<AudioSource>() is { } source)
            {
                source.mute = mute;
            }
        }
    }

    /// <summary>One source of a list, drawn with even chances; a drawn source without a clip stays silent.</summary>
    private AudioSource? Draw(List<AudioSource> sources) => sources.Count == 0 ? null : sources[World.Random.Range(0, sources.Count)];

    private static void PlayEffect(AudioSource? source)
    {
        if (source?.clip is not null && soundOn == 1)
        {
            source.Play();
        }
    }
}
