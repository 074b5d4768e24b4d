/*
 * Shows one of three menu characters by a random pick and answers taps, either with an animation
 * or by loading a named scene.
 */
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The stand-alone menu's characters: one of three is shown at random.</summary>
public sealed class MainMenuScript : Behaviour
{
    public Animator? CharacterAnim1;
    public Animator? CharacterAnim2;
    public Animator? CharacterAnim3;

    protected override void onFirstRun()
    {
        int pick = Random.RangeInclusive(0, 2);
        // All three compare against one pick, so at most one is active; if the picked slot is
        // unassigned, none is shown.
        CharacterAnim1?.GameObject.SetActive(pick == 0);
        CharacterAnim2?.GameObject.SetActive(pick == 1);
        CharacterAnim3?.GameObject.SetActive(pick == 2);
    }

    public void TapToStartAnim1()
    {
        // A tap does nothing when the animator is missing or lacks this state.
        if (CharacterAnim1 is { } anim && anim.HasState("99to144")) anim.Play("99to144");
    }

    public void TapToStartAnim2(string sceneName) => Scenes.LoadScene(sceneName);
    public void TapToStartAnim3(string sceneName) => Scenes.LoadScene(sceneName);
}
