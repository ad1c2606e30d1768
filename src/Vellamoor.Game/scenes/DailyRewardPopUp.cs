/*
 * Builds the daily-reward pop-up in one pass and returns the behaviour that runs it. Build lays
 * out the card, adds six cells through Cell, then puts the animator from Controller on the
 * pop-up's root and the DailyRewards behaviour on a sibling object. Nothing here opens the pop-up:
 * it rests in its Hidden state until another state is played. The collect button calls into
 * DailyRewards, so that behaviour has to be created before the button.
 */
using System.Globalization;
using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Extras;
using Vellamoor.Game.Extras;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The daily-reward pop-up "PopUps/DailyReward": six cells "Day1" to "Day6" (each with its "Image"), the coin count
/// "AnimationHolder/Body/CoinsHolder/AnimationHolder/Text" and the collect control. It is hidden until
/// <see cref="DailyRewards"/> plays its arrival, and hides itself again after its departure. The calendar behaviour
/// sits beside it on "PopUps/DailyRewards", an object that stays active.
/// </summary>
public static class DailyRewardPopUp
{
    public static DailyRewards Build(GameObject popUps)
    {
        GameObject popUp = Ui.Stretch(popUps, "DailyReward");
        // The clips in Controller address "Dim" and "AnimationHolder" directly under popUp, so
        // DimmedCard has to supply children with exactly these names; otherwise hiding and
        // arriving would have nothing to act on.
        GameObject body = Panels.DimmedCard(popUp, new Vector2(1500f, 820f), Palette.Dim);
        Ui.Image(body, "Ribbon", UiArt.Banner(760, 130, Palette.Pink), new Vector2(0f, 390f)).raycastTarget = false;
        Ui.Image(body, "GiftIcon", UiArt.RoundButton(Icon.Gift, Palette.Gold, 150), new Vector2(0f, 400f)).raycastTarget = false;

        GameObject days = Ui.Node(body, "DaysHolder", new Vector2(0f, 120f), new Vector2(1320f, 260f));
        for (int day = 1; day <= 6; day++)
        {
            Cell(days, day);
        }

        GameObject coins = Ui.Node(body, "CoinsHolder", new Vector2(-180f, -180f), new Vector2(520f, 150f));
        GameObject coinsAnim = Ui.Stretch(coins, "AnimationHolder");
        Ui.Image(coinsAnim, "Coin", ExtrasArt.Coin, new Vector2(-170f, 0f)).raycastTarget = false;
        Text money = Ui.Label(coinsAnim, "Text", "0", new Vector2(20f, 0f), new Vector2(340f, 130f), 96f, Palette.Gold);
        money.outlineColor = Palette.Gold.Darker(0.45f);

        // The clips switch only the two children, not popUp itself, so the object that holds the
        // animator stays active while hidden. On departure the scale and the dimming reach zero at
        // 0.4 s and the parts go off at 0.45 s; the key at 0.44 s holds them on until then.
        popUp.AddComponent<Animator>().runtimeAnimatorController = Controller();
        DailyRewards rewards = Ui.Node(popUps, "DailyRewards", Vector2.Zero, Vector2.Zero).AddComponent<DailyRewards>();
        Panels.IconButton(body, "CollectButton", Icon.Check, Palette.Teal, new Vector2(330f, -180f), 190, () =>
        {
            rewards.Collect();
            // The level is read after Collect has run, so the test sees the value that Collect
            // leaves behind.
            if (DailyRewards.LevelReward == 6)
            {
                rewards.HideAfterSixtDay();
            }
        });
        return rewards;
    }

    private static void Cell(GameObject days, int day)
    {
        // Centres run from -550 for day 1 to 550 for day 6 in steps of 220; cells 200 wide leave
        // gaps of 20 and span 1300 of the holder's 1320.
        GameObject cell = Ui.Node(days, $"Day{day}", new Vector2(-550f + ((day - 1) * 220f), 0f), new Vector2(200f, 250f));
        Ui.ImageOn(Ui.Stretch(cell, "Image"), ExtrasArt.DayCell, ExtrasArt.CellIdle).raycastTarget = false;
        Text label = Ui.Label(cell, "DayNumber", day.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 82f), new Vector2(160f, 60f), 48f, Palette.Ink);
        label.outlineColor = Color.clear;
        // Days 1 to 5 get CoinPile(2) to CoinPile(6); day 6 gets the gift instead.
        Sprite reward = day == 6 ? ExtrasArt.Gift : ExtrasArt.CoinPile(Math.Min(day + 1, 6));
        Ui.Image(cell, "Reward", reward, new Vector2(0f, -10f)).raycastTarget = false;
        // The table is indexed by the day itself, not by day - 1, so it needs entries up to index
        // 6.
        string amount = DailyRewards.DailyRewardAmount[day].ToString(CultureInfo.InvariantCulture);
        Text sum = Ui.Label(cell, "Amount", amount, new Vector2(0f, -95f), new Vector2(180f, 50f), 40f, Palette.Gold);
        sum.outlineColor = Palette.Gold.Darker(0.4f);

        var glow = new AnimationClip("DailyRewardDay", 1.2f, loop: true)
            .Track("", AnimatedProperty.Scale, 0f, 1f, 0.3f, 1.12f, 0.6f, 1f, 1.2f, 1f)
            .Track("Reward", AnimatedProperty.Rotation, 0f, 0f, 0.15f, 8f, 0.45f, -8f, 0.6f, 0f, 1.2f, 0f);
        cell.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController($"Day{day}")
            .State("Idle", new AnimationClip("Idle", 0.1f), isDefault: true)
            .State("DailyRewardDay", glow);
    }

    /// <summary>Hidden (its parts switched off, so it takes no taps), arriving with a bounce, and departing.</summary>
    private static AnimatorController Controller() => new AnimatorController("DailyReward")
        .State("Hidden", new AnimationClip("Hidden", 0.1f)
            .Track("Dim", AnimatedProperty.Active, 0f, 0f)
            .Track("AnimationHolder", AnimatedProperty.Active, 0f, 0f), isDefault: true)
        .State("DailyRewardArrival", new AnimationClip("DailyRewardArrival", 0.55f)
            .Track("Dim", AnimatedProperty.Active, 0f, 1f)
            .Track("AnimationHolder", AnimatedProperty.Active, 0f, 1f)
            .Track("AnimationHolder", AnimatedProperty.Scale, 0f, 0.2f, 0.3f, 1.08f, 0.42f, 0.97f, 0.55f, 1f)
            .Track("Dim", AnimatedProperty.GraphicAlpha, 0f, 0f, 0.3f, Palette.Dim.a))
        .State("DailyRewardDeparting", new AnimationClip("DailyRewardDeparting", 0.45f)
            .Track("AnimationHolder", AnimatedProperty.Scale, 0f, 1f, 0.12f, 1.06f, 0.4f, 0f)
            .Track("Dim", AnimatedProperty.GraphicAlpha, 0f, Palette.Dim.a, 0.4f, 0f)
            .Track("Dim", AnimatedProperty.Active, 0f, 1f, 0.44f, 1f, 0.45f, 0f)
            .Track("AnimationHolder", AnimatedProperty.Active, 0f, 1f, 0.44f, 1f, 0.45f, 0f));
}
