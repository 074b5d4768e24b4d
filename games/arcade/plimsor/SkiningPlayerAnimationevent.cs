/*
 * Offers methods without parameters for animation events to call: one loads the game's scene, the
 * others drive particles, water and a pose, and do nothing when their object or component is
 * missing.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>Animation events of the stand-alone menu's characters.</summary>
public sealed class SkiningPlayerAnimationevent : Behaviour
{
    public void LoadSceneAnimationevent() => Scenes.LoadScene(PlimsorGS.SceneName);

    public void Character1SlingsParticle() => Find("SlingParticle")?.GetComponent<ParticleSystem>()?.Play();

    public void Character2WaterShow() => ScaleWater(1);
    public void Character2WaterHide() => ScaleWater(0);

    public void Character3_2ndAnimation()
    {
        if (GetComponent<Animator>() is { } anim && anim.HasState("49to64")) anim.Play("49to64");
    }

    private void ScaleWater(float s)
    {
        // Zero scale hides the water while its object stays active.
        if (Find("Char2water") is { } water) water.Transform.LocalScale = new Vector3(s, s, s);
    }
}
