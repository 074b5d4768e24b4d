using Zintra.Engine;

namespace Zintra.Games.Basketball.Common;

/// <summary>The start panel: a press on it starts play and closes it.</summary>
public sealed class StartGameEvet : Behaviour, IPointerDownHandler, IBeginDragHandler
{
    public void OnPointerDown(PointerEventData eventData)
    {
        Log.Info(GameObject.Name + "############# Was Clicked.");
        GlobalControl.GameStartAll = true;
        BallDontDestroy.Inst?.Closepanel(GameObject);
    }

    public void OnBeginDrag(PointerEventData eventData) => Log.Info("Drag Begin");
}
