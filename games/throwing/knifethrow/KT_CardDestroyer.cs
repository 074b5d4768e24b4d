using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The bottom of the field: a card that falls through costs a life.</summary>
public sealed class KT_CardDestroyer : Behaviour
{
    protected override void onTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != KT_Cards.CardTag) return;
        KnifeThrow_GamePlayManafer.Inst?.LifeLoss();
        Destroy(other.GameObject);
    }
}
