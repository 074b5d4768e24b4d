/*
 * Checks the free-kick menu flow on a DuelFixture: opening the opponent list, handing over to the
 * match, and editing the name and avatar in the profile. Tests seed preferences through the
 * factory, step a few frames so the components can start, then compare stored preferences with
 * what the screen shows. The managers are reached through their static inst fields, which belong
 * to the newest scene, so they must be read after the fixture has stepped.
 */
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;

namespace Zintra.Tests.Games;

/// <summary>The free-kick opponents, versus panel and profile, driven headless.</summary>
public sealed class DuelFreeKickTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Opening_with_n_opponents_makes_n_rows_books_n_starts_and_keeps_the_last_on_the_panel(int n)
    {
        // The counter starts at 7 so that added starts can be told from a reset: four opponents
        // must give 11, one start for each row.
        var f = DuelFixture.FreeKick(n, prefs => prefs.SetInt("TotalGames", 7));
        f.Step(3);
        Assert.Equal(n, FennickGamePlayManager.inst!.OppennetDataList.Count);
        Assert.Equal(7 + n, f.Prefs.GetInt("TotalGames"));
        Assert.Equal(0, f.Prefs.GetInt("POINTS"));
        Assert.Equal(3, f.Prefs.GetInt("LIFE"));
        // Rows open the panel one after another, so the panel ends up showing the opponent at
        // index n - 1.
        var last = DuelOpponents.FreeKick()[n - 1];
        Assert.Equal(last.Op_Name, f.OpponentName.Value);
        Assert.Equal(last.HighScore_1.ToString(), f.OpponentScore.Value);
        Assert.True(f.VsPanel.ActiveSelf);
        Assert.False(f.PlayingCanvas.ActiveSelf);

        f.RunSeconds(0.6);
        Assert.True(f.PlayingCanvas.ActiveSelf && f.Playing.ActiveSelf, "the match is on half a second later");
        Assert.False(f.VsPanel.ActiveSelf || f.VsPanel.Transform.Parent!.GameObject.ActiveSelf);
        // Switching the match on must not book a further start, so the count is the same as before
        // the wait.
        Assert.Equal(7 + n, f.Prefs.GetInt("TotalGames"));
    }

    [Fact]
    public void An_empty_list_opens_no_panel_and_starts_no_match()
    {
        var f = DuelFixture.FreeKick(0);
        // One second is longer than the delay after which a match would have begun. The missing
        // key below shows that nothing was booked, which a value of 0 could not.
        f.RunSeconds(1);
        Assert.Empty(FennickGamePlayManager.inst!.OppennetDataList);
        Assert.False(f.VsPanel.ActiveSelf);
        Assert.False(f.PlayingCanvas.ActiveSelf);
        Assert.False(f.Prefs.HasKey("TotalGames"));
    }

    [Fact]
    public void A_match_start_forgets_a_continue_used_in_a_match_that_was_never_finished()
    {
        var f = DuelFixture.FreeKick(1, prefs => prefs.SetString("FirstBonus", "true"));
        f.Step(3);
        Assert.Equal("false", f.Prefs.GetString("FirstBonus"));
    }

    [Fact]
    public void Each_visit_keeps_one_persistent_manager_the_newest()
    {
        var f = DuelFixture.FreeKick(1);
        f.Step(2);
        var first = FennickGameManager.inst!;
        // Loading the scene runs the fixture's build again and so creates a second manager while
        // the persistent first one still exists. The newcomer must win and the old one must be
        // gone within three frames.
        f.World.Scenes.LoadScene("Test");
        f.Step(3);
        var second = FennickGameManager.inst!;
        Assert.NotSame(first, second);
        Assert.False(first.IsAlive);
        Assert.Single(f.World.FindObjectsOfType<FennickGameManager>());
    }

    [Theory]
    [InlineData(null, "SCORE:")]
    [InlineData("", "SCORE:")]
    [InlineData("Kira", "Kira")]
    public void A_visit_keeps_a_saved_name_and_fills_in_only_a_missing_one(string? stored, string expected)
    {
        // A null case leaves the key unwritten, while the empty string is really stored; both
        // count as a missing name.
        var f = DuelFixture.FreeKick(1, prefs => { if (stored is not null) prefs.SetString("username", stored); });
        f.Step(2);
        Assert.Equal(expected, f.Prefs.GetString("username"));
        Assert.Equal(expected, FennickGameManager.inst!.UserName);
        Assert.Equal(expected, f.NameField.Value);
    }

    [Fact]
    public void The_name_field_keeps_a_typed_name_and_puts_the_stored_one_back_when_left_empty()
    {
        var f = DuelFixture.FreeKick(1, prefs => prefs.SetString("username", "Kira"));
        f.Step(2);
        var profile = ProfileManager.Inst!;

        profile.OnClickEditBtnName();
        Assert.True(f.NameField.Interactable && profile.flag);
        // Emptying the field and pressing elsewhere ends the edit without saving, so the stored
        // "Kira" returns to the field.
        f.NameField.Value = "";
        f.PressElsewhere();
        Assert.False(profile.flag || f.NameField.Interactable);
        Assert.Equal("Kira", f.NameField.Value);
        Assert.Equal("Kira", f.Prefs.GetString("username"));

        profile.OnClickEditBtnName();
        f.NameField.Value = "Ola";
        f.PressElsewhere();
        Assert.Equal("Ola", f.Prefs.GetString("username"));
        Assert.Equal("Ola", FennickGameManager.inst!.UserName);
    }

    [Fact]
    public void Choosing_an_avatar_twice_stores_it_both_times_but_changes_the_picture_once()
    {
        var f = DuelFixture.FreeKick(1, prefs => prefs.SetString("filepath", "/photos/me.png"));
        f.Step(2);
        var tile = f.Tiles[2];
        tile.onClickRing(3);
        // Choosing an avatar removes the stored photo path, since a photo would otherwise take
        // precedence over it.
        Assert.False(f.Prefs.HasKey("filepath"));
        Assert.Equal(3, f.Prefs.GetInt("profileimage"));
        Assert.Equal(3, FennickGameManager.inst!.User_AvatarNumber);
        Assert.Same(Resources.Load<Sprite>("3"), f.MatchPicture.Sprite);
        Assert.True(tile.check!.ActiveSelf);

        f.Tiles[0].onClickRing(1);
        Assert.False(tile.check.ActiveSelf, "choosing another tile clears this mark");
        // Clearing the sprite makes a second change visible: had the repeated click set the
        // picture again, it would no longer be null.
        f.MatchPicture.Sprite = null;
        f.Tiles[0].onClickRing(1);
        Assert.Null(f.MatchPicture.Sprite);
        Assert.Equal(1, f.Prefs.GetInt("profileimage"));
    }

    [Fact]
    public void The_list_picture_follows_the_stored_avatar_while_no_photo_is_chosen()
    {
        var f = DuelFixture.FreeKick(1, prefs => prefs.SetInt("profileimage", 2));
        f.Step(2);
        var picture = ProfileManager.Inst!.ProfileImageDB!;
        Assert.Same(Resources.Load<Sprite>("2"), picture.Sprite);
        // No event announces the new number; the list picture has to pick it up from the
        // preferences within one frame.
        f.Prefs.SetInt("profileimage", 4);
        f.Step();
        Assert.Same(Resources.Load<Sprite>("4"), picture.Sprite);
        f.Prefs.SetString("filepath", "/photos/me.png");
        f.Prefs.SetInt("profileimage", 1);
        f.Step();
        // With a photo path stored, the change to avatar 1 is ignored and the picture stays at 4.
        Assert.Same(Resources.Load<Sprite>("4"), picture.Sprite);
    }

    [Fact]
    public void Feedback_mails_support_with_the_version_in_an_escaped_subject()
    {
        // The plus sign is escaped as %2b, and the b after it is the version's own letter, hence
        // "%2bb".
        Assert.Equal("mailto:help@x.example?subject=Fennick%20Android%20Feedback%20V2.1%2bb&body=",
            Setting.FeedbackLink("help@x.example", "2.1+b"));
    }
}
