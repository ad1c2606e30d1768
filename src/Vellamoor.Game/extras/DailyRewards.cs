using System.Globalization;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Extras;

/// <summary>
/// The six-day calendar of the main menu: a return on the next calendar day lights the next day in the pop-up
/// "DailyReward" and counts its coins up; a missed day starts again at day 1. It sits on an object that stays active,
/// so it hears every pause and quit and can note the last-play time.
/// </summary>
[ProcessState]
public sealed partial class DailyRewards : Behaviour
{
    private const string PopUp = "DailyReward";
    private const string MoneyTextPath = "DailyReward/AnimationHolder/Body/CoinsHolder/AnimationHolder/Text";

    public static readonly int[] DailyRewardAmount = [0, 100, 200, 300, 400, 500, 1000];
    public static int LevelReward;

    public bool rewardCompleted;
    public Text? moneyText;

    internal static void ResetProcessState() => LevelReward = 0;

    protected override void Awake() => NewDayCheck();

    /// <summary>Collects the coins of days 1 to 5, once per showing.</summary>
    public void TakeReward()
    {
        if (rewardCompleted)
        {
            return;
        }

        if (LevelReward != 6)
        {
            StartSequence(CountUp(DailyRewardAmount[LevelReward]));
        }

        rewardCompleted = true;
    }

    /// <summary>On days 1 to 5 the same as <see cref="TakeReward"/>; on day 6 only marks the reward taken.</summary>
    public void Collect()
    {
        if (LevelReward == 6)
        {
            TakeSixthReward();
        }
        else
        {
            TakeReward();
        }
    }

    public void TakeSixthReward() => rewardCompleted = true;

    public void HideAfterSixtDay() => PlayOnPopUp("DailyRewardDeparting");

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus)
        {
            StoreLastPlay();
        }
    }

    protected override void OnApplicationQuit() => StoreLastPlay();

    private void NewDayCheck()
    {
        moneyText = Find(MoneyTextPath)!.GetComponent<Text>()!;
        moneyText.text = "0";
        DateTime today = World.Clock.Now.Date;
        LevelReward = World.Store.GetInt(StoreKeys.LevelReward);
        if (!World.Store.HasKey(StoreKeys.VremeQuit))
        {
            LevelReward = 0;
            World.Store.SetInt(StoreKeys.LevelReward, 0);
            World.Store.Save();
            return;
        }

        if (ReadLastPlay(World.Store.GetString(StoreKeys.VremeQuit)) is not { } lastPlay)
        {
            // A last-play time that cannot be read: no greeting this time, and nothing is changed.
            return;
        }

        DateTime lastDay = lastPlay.Date;
        if (today <= lastDay)
        {
            return;
        }

        bool consecutive = today == lastDay.AddDays(1);
        LevelReward = consecutive && LevelReward <= 5 ? LevelReward + 1 : 1;
        ShowDay();
    }

    private void ShowDay()
    {
        PlayOnPopUp("DailyRewardArrival");
        Find($"Day{LevelReward}/Image")!.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 1f);
        Find($"Day{LevelReward}")!.GetComponent<Animator>()!.Play("DailyRewardDay");
        World.Store.SetInt(StoreKeys.LevelReward, LevelReward);
        World.Store.Save();
    }

    private IEnumerator<Wait> CountUp(int amount)
    {
        int current = int.Parse(moneyText!.text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        int target = current + amount;
        int step = amount / 10;
        while (current != target)
        {
            current += step;
            moneyText.text = current.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(0.07f);
        }

        StoreLastPlay();
        yield return Wait.Seconds(0.2f);
        PlayOnPopUp("DailyRewardDeparting");
    }

    private void PlayOnPopUp(string state) => Find(PopUp)!.GetComponent<Animator>()!.Play(state);

    private void StoreLastPlay()
    {
        World.Store.SetString(StoreKeys.VremeQuit, WriteLastPlay(World.Clock.Now));
        World.Store.Save();
    }
}
