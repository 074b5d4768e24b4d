using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The progress bar, carried by the camera along the bottom of the view: a track 580 units long
/// from its left end (scaled down to the view), a marker per car colour and the stop flag at the
/// end. It lives in the world rather than on the canvas so the markers and the flag meet as
/// bodies do; held by the camera it stays level on the screen however the camera rolls.
/// </summary>
internal static class CarRaceProgressBar
{
    private const float Scale = 9f / 580f;

    public static void Build(Transform camera, CarRaceEndlessUI_Manager ui)
    {
        var bar = new GameObject("ProgressBar", camera);
        bar.Transform.LocalPosition = new Vector3(-6.4f, -4.8f, 10);
        bar.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        ui.ProgressBar = bar;
        bar.AddComponent<Slider>().Interactable = false;
        var filler = bar.AddComponent<CarRaceEndless_ProgressBarFiller>();
        var t = bar.Transform;
        CarRaceTemplates.Picture(t, "Track", Sprite.RoundedRect(8), new Vector2(610, 16), new Vector2(290, 0), 100)
            .GetComponent<SpriteRenderer>()!.Color = Color.FromHex("#1C1F2A").WithAlpha(0.55f);

        var end = CarRaceTemplates.Picture(t, "EndFlag", CarRaceLook.Flag, new Vector2(24, 36), new Vector2(606, 14), 101);
        end.Layer = CarRaceTemplates.MarkerLayer;
        end.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var endZone = end.AddComponent<BoxCollider2D>();
        endZone.IsTrigger = true;
        endZone.Size = new Vector2(12, 40);
        end.AddComponent<CarRaceEndless_StopProgressCar>();

        string[] names = ["Blue", "yellow", "green", "red", "cyan"];
        var markers = new GameObject[5];
        for (int i = 0; i < 5; i++)
        {
            var marker = CarRaceTemplates.Picture(t, names[i], CarRaceLook.Marker, new Vector2(24, 24), new Vector2(0, 0), 102 + i);
            marker.GetComponent<SpriteRenderer>()!.Color = CarRaceLook.CarColours[i];
            marker.Tag = CarRaceEndless_StopProgressCar.MarkerTag;
            marker.Layer = CarRaceTemplates.MarkerLayer;
            marker.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            var zone = marker.AddComponent<BoxCollider2D>();
            zone.IsTrigger = true;
            zone.Size = new Vector2(16, 16);
            markers[i] = marker;
        }
        (filler.Blue, filler.Yellow, filler.Green, filler.Red, filler.Cyan) = (markers[0], markers[1], markers[2], markers[3], markers[4]);
    }
}
