/*
 * Drives the batting duel without a display, from the opponent list through the versus panel and
 * camera flight to the start of play, along with the name, avatar, sound and settings controls.
 * Most tests begin from Listed, which brings the fixture to the filled list, and then call the
 * button handlers directly. Results are read from the preferences, the static manager instances
 * and the scale or active state of panels. Delays are bracketed by runs that end shortly before
 * and shortly after them.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports;
using Zintra.Games.BallSports.Duel;

namespace Zintra.Tests.Games;

/// <summary>The batting opponents, versus panel, camera flight and profile, driven headless.</summary>
public sealed class DuelBattingTests
{
    /// <summary>
    /// The first steps let the managers run and fill their static instances, which SetOffData
    /// needs. The later steps let the rows it causes come up before a test reads them.
    /// </summary>
    private static DuelFixture Listed(int opponents = 3)
    {
        var f = DuelFixture.Batting(opponents);
        f.Step(2);
        BaseBall_GamePlayManager.inst!.SetOffData();
        f.Step(2);
        return f;
    }

    /// <summary>
    /// Rows are found by object name, which is the zero-based position as text, so an unknown index
    /// fails on the null lookup.
    /// </summary>
    private static BaseBall_OpDataReference Row(int j) =>
        BaseBall_GameManager.inst!.TransFormContent!.Transform.Find(j.ToString())!.GameObject.GetComponent<BaseBall_OpDataReference>()!;

    [Fact]
    public void Rows_are_named_by_position_and_the_splash_goes_after_a_moment()
    {
        var f = Listed(3);
        Assert.Equal("Tomas Brin", Row(2).Op_Name!.Value);
        Assert.Equal(DuelOpponents.Batting()[2].Score.ToString(), Row(2).HighScoreValue!.Value);
        // Pictures are numbered from one and rows from zero, so row 2 uses Opponent_3.
        Assert.Same(Resources.Load<Sprite>("Opponent/Opponent_3"), Row(2).Op_ProPic!.Sprite);
        Assert.Equal(0, f.Prefs.GetInt("TotalPlay"));
        // A missing key would also read as 0, so HasKey is what proves that the counter was
        // written.
        Assert.True(f.Prefs.HasKey("TotalPlay"));
        Assert.Equal(Vector3.One, BaseBall_GameManager.inst!.SplashScreen!.Transform.LocalScale);
        f.RunSeconds(1.5);
        Assert.Equal(Vector3.Zero, BaseBall_GameManager.inst!.SplashScreen!.Transform.LocalScale);
    }

    [Fact]
    public void A_tapped_row_opens_the_versus_panel_then_the_camera_flies_and_the_play_comes_on()
    {
        var f = Listed();
        // Starts as null, so a seam that is never called cannot be mistaken for one called with
        // false. It must be true while the panel is up and false once the camera has arrived.
        bool? hit = null;
        BattingSeams.Current.SetBatsmanHit = v => hit = v;
        var row = Row(1);
        row.OpenMatchMaking();
        Assert.Equal(1, f.Prefs.GetInt("TotalPlay"));
        Assert.False(f.BattingList.ActiveSelf);
        Assert.Equal(Vector3.One, f.Versus.Transform.LocalScale);
        Assert.True(hit);
        var manager = BaseBall_GameManager.inst!;
        Assert.Equal(("Ada Kress", DuelOpponents.Batting()[1].Score), (manager.OppenetName, manager.OppenetScore));
        Assert.Equal("Ada Kress", BaseBall_MatchMaking.inst!.Oppent_Name!.Value);

        var camera = f.BattingCamera.Transform;
        Assert.Equal(BaseBall_GamePlayManager.ListView, camera.Position);
        // The two runs bracket the versus delay: nothing has moved at 3.4 s, and the panel is gone
        // by 3.6 s.
        f.RunSeconds(3.4);
        Assert.Equal(BaseBall_GamePlayManager.ListView, camera.Position);
        f.RunSeconds(0.2);
        Assert.Equal(Vector3.Zero, f.Versus.Transform.LocalScale);

        float distance = Vector3.Distance(BaseBall_GamePlayManager.ListView, BaseBall_GamePlayManager.BattingView);
        Assert.Equal(21.86f, distance, 1);
        // The camera covers 10 units a second, so 21.86 units take about 2.19 s. The run stops 0.2
        // s short of that, with the banner still off, and the next 0.4 s covers the arrival.
        f.RunSeconds(distance / 10 - 0.2);
        Assert.False(f.Banner.ActiveSelf);
        f.RunSeconds(0.4);
        Assert.Equal(BaseBall_GamePlayManager.BattingView, camera.Position);
        Assert.True(f.Banner.ActiveSelf);
        Assert.False(hit);
        Assert.False(f.BallScript.ActiveSelf);
        // The ball comes on about two seconds after the banner, so it is checked as off at arrival
        // and on only here.
        f.RunSeconds(2.1);
        Assert.True(f.BallScript.ActiveSelf);
    }

    [Fact]
    public void Under_a_stopped_clock_the_versus_delay_and_the_camera_hold()
    {
        var f = Listed();
        Row(0).OpenMatchMaking();
        f.World.Clock.TimeScale = 0;
        // Five seconds would be well past the versus delay if it ran on host time.
        f.RunSeconds(5);
        Assert.Equal(Vector3.One, f.Versus.Transform.LocalScale);
        Assert.Equal(BaseBall_GamePlayManager.ListView, f.BattingCamera.Transform.Position);
    }

    [Fact]
    public void A_row_whose_score_is_not_a_number_stays_on_the_list_but_counts_the_start()
    {
        var f = Listed();
        // The score is read back from the row's text when it is tapped. The start is counted
        // before that reading fails, so TotalPlay rises though no match opens.
        Row(0).HighScoreValue!.Value = "forty";
        Row(0).OpenMatchMaking();
        f.RunSeconds(4);
        Assert.Equal(1, f.Prefs.GetInt("TotalPlay"));
        Assert.True(f.BattingList.ActiveSelf);
        Assert.Equal(BaseBall_GamePlayManager.ListView, f.BattingCamera.Transform.Position);
    }

    [Theory]
    [InlineData("", "Kira")]
    [InlineData(" ", "Kira")]
    [InlineData("  ", "  ")]
    [InlineData(" Ola", " Ola")]
    public void Saving_a_name_keeps_the_stored_one_for_an_empty_text_or_a_single_blank(string typed, string stored)
    {
        // The list and the profile page have separate editors that must follow the same rule. Each
        // gets a fresh fixture, so a name saved by one cannot affect the other.
        foreach (var onProfile in new[] { false, true })
        {
            var f = Listed();
            f.Prefs.SetString("username", "Kira");
            var field = onProfile ? f.ProfileName : f.ListName;
            field.Value = typed;
            if (onProfile) BaseBall_ProfileManager.Inst!.EditUserNamePro(); else BaseBall_DashBoard.Inst!.EditUser();
            // Editing brings up the save button, and saving hides it again even when the typed
            // text was refused.
            Assert.True((onProfile ? f.ProfileSave : f.ListSave).ActiveSelf);
            if (onProfile) BaseBall_ProfileManager.Inst!.SaveUserNameProfile(); else BaseBall_DashBoard.Inst!.SaveUserName();
            Assert.Equal(stored, f.Prefs.GetString("username"));
            Assert.Equal(stored, BaseBall_GameManager.inst!.UserName);
            Assert.False((onProfile ? f.ProfileSave : f.ListSave).ActiveSelf);
        }
    }

    [Fact]
    public void Two_taps_on_a_tile_within_half_a_second_choose_it_and_close_the_picker()
    {
        var f = Listed();
        f.RunSeconds(0.6); // the picker marked the stored avatar as it first ran
        f.Prefs.SetString("filepath", "/photos/me.png");
        var picker = f.Picker.GetComponent<BaseBallAvatarManager>()!;
        picker.SelectedAvatar(2);
        // Waiting longer than half a second ends the tap pair, so the next tap counts as a first
        // one.
        f.RunSeconds(0.6);
        Assert.True(f.Picker.ActiveSelf, "taps apart only choose");
        // Tiles are indexed from zero and avatars stored from one: tile 2 stores 3 and loads
        // AvatarImage/3.
        Assert.Equal(3, f.Prefs.GetInt("useravatarnumber"));
        Assert.Equal("", f.Prefs.GetString("filepath"));
        Assert.True(f.Prefs.HasKey("filepath"));
        Assert.Same(Resources.Load<Sprite>("AvatarImage/3"), BaseBall_GameManager.inst!.UserProfile);

        picker.SelectedAvatar(1);
        f.RunSeconds(0.2);
        // This tap comes 0.2 s after the one before it, inside the half second, so it confirms the
        // tile and the picker closes.
        picker.SelectedAvatar(1);
        f.RunSeconds(0.4);
        Assert.False(f.Picker.ActiveSelf);
        Assert.Equal(2, f.Prefs.GetInt("useravatarnumber"));
    }

    [Theory]
    [InlineData(0, "Sound on", 1)]
    [InlineData(1, "Sound off", 0)]
    [InlineData(5, "Sound off", 0)]
    public void The_sound_switch_shows_the_stored_state_and_flips_it(int stored, string shown, int after)
    {
        // Built without Listed, because the value must be stored before the sound manager first
        // runs and reads it.
        var f = DuelFixture.Batting(1);
        f.Prefs.SetInt("SoundKey", stored);
        f.Step(2);
        var label = f.SoundButton.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        Assert.Equal(shown, label.Value);
        Assert.Equal(stored == 0 ? "on" : "off", f.SoundButton.GetComponent<Image>()!.Sprite!.Name);
        BaseBall_SoundManager.inst!.SoundOnOffBtn();
        Assert.Equal(after, f.Prefs.GetInt("SoundKey"));
        Assert.Equal(after == 0 ? "Sound on" : "Sound off", label.Value);
    }

    [Fact]
    public void Rate_and_feedback_need_the_internet()
    {
        var f = Listed();
        f.World.Application.InternetReachable = false;
        BaseBall_Setting.inst!.RateUs();
        BaseBall_Setting.inst!.FeedBack();
        f.RunSeconds(1);
        // Both offline calls lead to the notice, and the second after them leaves time for a
        // delayed link that must not open.
        Assert.Equal(Vector3.One, f.NoInternet.Transform.LocalScale);
        Assert.Empty(f.World.Application.OpenedUrls);

        f.World.Application.InternetReachable = true;
        BaseBall_Setting.inst!.FeedBack();
        // The link opens after a delay of about half a second: none has opened at 0.4 s, and
        // exactly one by 0.6 s.
        f.RunSeconds(0.4);
        Assert.Empty(f.World.Application.OpenedUrls);
        f.RunSeconds(0.2);
        Assert.StartsWith("mailto:", Assert.Single(f.World.Application.OpenedUrls));
    }
}
