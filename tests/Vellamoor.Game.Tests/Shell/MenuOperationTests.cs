/*
 * Calls the MenuManager operations that scene controls use and checks pop-ups, blockers, menus,
 * the list layout, the frame rate read-out and the privacy link. Most tests start from
 * BootAndFlowTests.Booted, act on the manager found on "Canvas", then step simulated time to
 * either side of a delay. Header and Message are the paths of the two texts in the shared message
 * pop-up.
 */
using System.Numerics;
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Shell;

public sealed class MenuOperationTests
{
    private const string Header = "Canvas/PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader";
    private const string Message = "Canvas/PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage";

    [Fact]
    public void The_title_alone_changes_the_header_without_showing_and_the_message_then_shows_it()
    {
        var game = BootAndFlowTests.Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");

        // Setting the title leaves the pop-up hidden; the message call is the one that shows it,
        // and it keeps the title set before.
        menu.ShowPopUpMessageTitleText("Hello");
        Assert.False(game.IsActive("Canvas/PopUps/PopUpMessage"));
        Assert.Equal("Hello", game.Behaviour<Text>(Header).text);

        menu.ShowPopUpMessageCustomMessageText("World");
        Assert.True(game.IsActive("Canvas/PopUps/PopUpMessage"));
        Assert.Equal("Hello", game.Behaviour<Text>(Header).text);
        Assert.Equal("World", game.Behaviour<Text>(Message).text);
    }

    [Fact]
    public void The_dialog_names_fill_and_show_the_same_message_pop_up()
    {
        var game = BootAndFlowTests.Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");

        menu.ShowPopUpDialog("A", "B");

        Assert.True(game.Behaviour<Menu>("Canvas/PopUps/PopUpMessage").IsOpen);
        Assert.Equal("A", game.Behaviour<Text>(Header).text);
        Assert.Equal("B", game.Behaviour<Text>(Message).text);
    }

    /// <summary>
    /// The close timer is not cancelled by showing the pop-up again. Closed at 0 s and shown at 0.6
    /// s, it is still active at 1.15 s and gone at 1.25 s, although IsOpen had become true again.
    /// </summary>
    [Fact]
    public void A_closing_pop_up_stays_for_one_point_two_seconds_even_when_shown_again_meanwhile()
    {
        var game = BootAndFlowTests.Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");
        GameObject popUp = game.Object("Canvas/PopUps/PopUpMessage");
        menu.ShowPopUpMessage("T", "M");
        game.Run(0.5);

        menu.ClosePopUpMenu(popUp);
        Assert.False(popUp.GetComponent<Menu>()!.IsOpen);
        game.Run(0.6);
        menu.ShowPopUpMenu(popUp);
        Assert.True(popUp.GetComponent<Menu>()!.IsOpen);
        game.Run(0.55);
        Assert.True(popUp.activeSelf);
        game.Run(0.1);

        Assert.False(popUp.activeSelf);
    }

    /// <summary>
    /// The second call does not extend the block. It comes at 0.3 s, yet the blocker is up at 0.48
    /// s and down at 0.53 s; a restarted timer would have held it until 0.8 s.
    /// </summary>
    [Fact]
    public void Two_blocks_three_tenths_apart_are_released_half_a_second_after_the_first()
    {
        var game = BootAndFlowTests.Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");
        GameObject blocker = game.Object("Canvas/BlockAll");

        menu.BlockAllForSecond(blocker);
        game.Run(0.3);
        menu.BlockAllForSecond(blocker);
        game.Run(0.18);
        Assert.True(blocker.activeSelf);
        game.Run(0.05);

        Assert.False(blocker.activeSelf);
    }

    [Fact]
    public void The_blocker_takes_taps_while_it_is_up()
    {
        var game = BootAndFlowTests.Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");
        menu.BlockAllForSecond(game.Object("Canvas/BlockAll"));

        // The same tap opens the settings panel when nothing blocks it, so a closed panel here
        // shows that the blocker took the tap.
        game.Tap("Canvas/MainMenu/SettingsButton");

        Assert.False(game.IsActive("Canvas/PopUps/SettingsMenu"));
    }

    [Fact]
    public void A_button_disabled_for_a_while_ignores_taps_for_one_second()
    {
        var game = BootAndFlowTests.Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");
        GameObject settings = game.Object("Canvas/MainMenu/SettingsButton");

        menu.DisableButtonForTime(settings);
        game.Tap("Canvas/MainMenu/SettingsButton");
        Assert.False(game.IsActive("Canvas/PopUps/SettingsMenu"));
        // The second tap proves that the button comes back by itself after the second is over.
        game.Run(1.0);
        game.Tap("Canvas/MainMenu/SettingsButton");

        Assert.True(game.IsActive("Canvas/PopUps/SettingsMenu"));
    }

    [Fact]
    public void Showing_the_current_menu_again_reopens_it_and_keeps_it_current()
    {
        var game = BootAndFlowTests.Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");
        GameObject main = game.Object("Canvas/MainMenu");

        // The menu passed in is already the current one, so closing the old menu must not leave
        // the new one closed.
        menu.ShowMenu(main);

        Assert.Same(main.GetComponent<Menu>(), menu.currentMenu);
        Assert.True(main.activeSelf);
        Assert.True(menu.currentMenu!.IsOpen);
    }

    [Fact]
    public void Enable_and_disable_do_nothing_for_a_missing_object_and_show_message_only_logs()
    {
        var game = BootAndFlowTests.Booted();
        MenuManager menu = game.Behaviour<MenuManager>("Canvas");

        // Null is accepted by these three calls: they must return without throwing.
        menu.EnableObject(null);
        menu.DisableObject(null);
        menu.CloseMenu(null);
        menu.ShowMessage("just a note");

        Assert.Contains("just a note", game.Log.Lines);
        Assert.False(game.IsActive("Canvas/PopUps/PopUpMessage"));
    }

    /// <summary>
    /// The extent is the items plus a gap between them and at both ends: three items give 3 x 100 +
    /// 4 x 10 = 340, and one gives 100 + 2 x 10 = 120. Centres lie 110 apart around 0, starting
    /// with the highest value, so in a horizontal list the first item is on the right.
    /// </summary>
    [Theory]
    [InlineData(true, 3, new[] { 110f, 0f, -110f }, 340f)]
    [InlineData(false, 1, new[] { 0f }, 120f)]
    [InlineData(false, 2, new[] { 55f, -55f }, 230f)]
    public void The_list_layout_spaces_the_items_and_sizes_the_container(bool vertical, int items, float[] centres, float extent)
    {
        var game = BootAndFlowTests.Booted();
        GameObject list = game.Object("Canvas").AddChild("List");
        // The starting size differs from the expected extents, so the layout must really change
        // it.
        list.transform.sizeDelta = new Vector2(400f, 400f);
        for (int i = 0; i < items; i++)
        {
            list.AddChild($"Item{i}").transform.sizeDelta = new Vector2(100f, 100f);
        }

        DynamicContentSize layout = list.AddComponent<DynamicContentSize>();
        layout.isVertical = vertical;
        layout.itemSpacing = 10f;
        layout.SetSizeAndChildern();
        game.Host.Frame();

        Assert.Equal(extent, vertical ? list.transform.size.Y : list.transform.size.X, 3);
        for (int i = 0; i < items; i++)
        {
            Vector3 p = list.GetChild(i).transform.localPosition;
            Assert.Equal(centres[i], vertical ? p.Y : p.X, 3);
        }
    }

    /// <summary>
    /// The rows give one rate per colour: 14 is red, 20 is yellow, whose green part is 0.92, and 60
    /// is green.
    /// </summary>
    [Theory]
    [InlineData(14f, 1f, 0f)]
    [InlineData(20f, 1f, 0.92f)]
    [InlineData(60f, 0f, 1f)]
    public void The_frame_rate_read_out_is_red_yellow_or_green(float fps, float red, float green)
    {
        var game = new GameHarness(firstScene: "MainScene", frameTime: 1f / fps);
        // This covers at least two half-second measuring periods, so a figure exists. The colour
        // is kept up to date even while the text is hidden.
        game.Run(1.2);
        Text text = game.Behaviour<Text>("Canvas/FPS");

        Assert.Equal(red, text.color.r, 2);
        Assert.Equal(green, text.color.g, 2);
        Assert.False(text.enabled);

        // F3 shows it, with the last half second's figure.
        FPS_Counter.ToggleVisible();
        game.Host.Frames(1);
        Assert.True(text.enabled);
        Assert.Equal(fps.ToString("F2", System.Globalization.CultureInfo.InvariantCulture) + " FPS", text.text);
    }

    [Theory]
    [InlineData("https://www.vellamoor.example/privacy-policy", true)]
    [InlineData("http://example.org/p", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("xdg-open; rm -rf ~", false)]
    public void The_privacy_link_opens_only_web_addresses(string address, bool opened)
    {
        var launcher = new RecordingLinkLauncher();
        var game = new GameHarness(settings: [new("AdMob:privacyPolicyLink", address)]);
        // Replaced before the boot, so an accepted address is recorded instead of opened.
        game.World.Services.Set<ILinkLauncher>(launcher);
        game.RunUntilScene("MainScene");
        game.Run(0.5);

        game.Behaviour<MenuManager>("Canvas").OpenPrivacyPolicyLink();

        // Accepted addresses must be recorded once. For the others the log line is checked too,
        // which shows that the address was refused and not just ignored.
        Assert.Equal(opened, launcher.Opened.Count == 1);
        if (!opened)
        {
            Assert.Contains("Refused to open a link that is not an http or https address: " + address, game.Log.Lines);
        }
    }
}
