using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>Drops a card high over the field every 4.5 s while play is on.</summary>
public sealed class KT_CardGenerater : Behaviour
{
    /// <summary>The card template (inactive).</summary>
    public GameObject? Cards;

    /// <summary>The card faces; a card picks one of the first 20.</summary>
    public RgbaImage[] cardImages = [];

    protected override void onFirstRun() => InvokeRepeating(nameof(generatecard), 0f, 4.5f);

    public void generatecard()
    {
        if (KnifeThrow_GamePlayManafer.Inst is not { isGameStart: true } || Cards is null) return;
        float x = Random.Range(-5f, 5.1f);
        var card = Instantiate(Cards, new Vector3(x, 20, 16), Quaternion.Identity);
        card.SetActive(true);
        if (cardImages.Length > 0)
            KnifeThrowCardLook.Paint(card, cardImages[Random.RangeInclusive(0, Math.Min(19, cardImages.Length - 1))]);
        card.Transform.EulerAngles = new Vector3(Random.Range(0f, 180f), 90, -90);
    }
}
