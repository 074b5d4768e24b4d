using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>A coin pickup: its sparkle shows when the player touches it.</summary>
public sealed class CoinScript : Behaviour
{
    public GameObject? Parti;

    protected override void onTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player" && GameObject.Tag == "Coin") Parti?.SetActive(true);
    }
}
