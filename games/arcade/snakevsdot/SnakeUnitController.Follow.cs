/*
 * Moves a unit along a trail of points: it takes them from its parent's _posQueue and puts each
 * point it reaches into its own queue for the unit behind. MyUpdate decides whether the unit
 * records, waits or moves, and _Move spends the distance given to it along the trail. The trigger
 * handler is separate and clears the manager's wall flag when a fence is left.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// A unit's own way of following its parent along the points the parent has passed. The
/// manager's physics step moves the units instead; this stays for a snake that moves itself.
/// </summary>
public sealed partial class SnakeUnitController
{
    public void MyUpdate()
    {
        if (LogicPartController.instance is not { } manager || !manager.isGameStart) return;
        // A unit without a parent only records where it is, which lays the trail the others
        // follow.
        if (_parent is null)
        {
            Engine.Log.Warn("_parent:null " + _index);
            _posQueue.Enqueue(Clamped(Transform.LocalPosition));
            return;
        }
        if (!_isStartFollow)
        {
            // Waiting calls add up their speed, so the first move can catch up. With speed 10,
            // distance 64 and index 1, a gap first above 64 on the seventh call gives a move of 70
            // - 64 = 6.
            _moveSpeedCount += moveSpeed;
            if (Vector3.Distance(_parent.Transform.LocalPosition, Transform.LocalPosition) > distance)
            {
                _Move(_moveSpeedCount - distance * _index);
                _isStartFollow = true;
            }
            return;
        }
        _Move(moveSpeed);
    }

    public void _Move(float speed)
    {
        if (_parent is null) return;
        float s = speed;
        _lastTarget = Clamped(Transform.LocalPosition);
        try
        {
            var queue = _parent._posQueue;
            // Each pass spends the distance to the next point. With s = 10 and segments of 4, 5
            // and 8, the first two points are dequeued, leaving 6 and then 1, and the unit stops 1
            // into the third, which stays queued. A partial step makes s negative, which ends the
            // loop.
            while (s > 0)
            {
                var target = queue.Count > 0 ? queue.Peek() : _currentTarget;
                _currentTarget = target;
                float toTarget = Vector3.Distance(_lastTarget, target);
                if (s < toTarget)
                {
                    var at = Clamped(_lastTarget + Vector3.Normalize(target - _lastTarget) * s);
                    Transform.LocalPosition = at;
                    _posQueue.Enqueue(at);
                }
                else if (s == toTarget)
                {
                    var point = queue.Dequeue();
                    Transform.LocalPosition = point;
                    _posQueue.Enqueue(point);
                }
                else
                {
                    _lastTarget = queue.Dequeue();
                    _posQueue.Enqueue(_lastTarget);
                }
                s -= toTarget;
            }
        }
        catch (Exception e)
        {
            Engine.Log.Error("=======================" + e.Message);
        }
    }

    /// <summary>
    /// Only X is limited; Y must stay free for the climb.
    /// </summary>
    private static Vector3 Clamped(Vector3 p) =>
        new(Math.Clamp(p.X, -LogicPartController.HeadLimit, LogicPartController.HeadLimit), p.Y, p.Z);

    protected override void onTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.Name is "France1(Clone)" or "France2(Clone)" &&
            LogicPartController.instance is { } manager)
            manager.IsTriggerWall = false;
    }
}
