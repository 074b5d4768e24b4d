namespace Zintra.Engine;

// Handing the step's reports to the behaviours of both objects of each pair.
internal sealed partial class ContactTracker
{
    private readonly Collision collision = new();

    /// <summary>
    /// Sends each report to every behaviour on the collider's object and, when the body sits on
    /// an object above it, on the body's object too. As usual for contact reports, behaviours
    /// that are switched off still receive them. A failing handler is logged; the rest still run.
    /// </summary>
    public void Deliver()
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.A.system is null || e.B.system is null) continue;
            Send(e, toA: true);
            if (e.A.system is null || e.B.system is null) continue;
            Send(e, toA: false);
        }
        events.Clear();
    }

    private void Send(in ContactEvent e, bool toA)
    {
        var self = toA ? e.A : e.B;
        var other = toA ? e.B : e.A;
        if (!e.IsTrigger) Describe(e, toA, self, other);
        var target = self.GameObject;
        SendTo(target, e.Kind, other);
        var body = self.boundRigidbody;
        if (body is not null && !ReferenceEquals(body.GameObject, target)) SendTo(body.GameObject, e.Kind, other);
    }

    private void Describe(in ContactEvent e, bool toA, Collider self, Collider other)
    {
        collision.Set(other, toA ? e.VelocityA - e.VelocityB : e.VelocityB - e.VelocityA);
        for (int i = 0; i < e.PointCount; i++)
        {
            var p = points[e.FirstPoint + i];
            // Stored normals point from A to B; each side is told the normal pointing at itself.
            collision.AddPoint(new ContactPoint(p.Point, toA ? -p.Normal : p.Normal, p.Separation, self, other));
        }
    }

    private void SendTo(GameObject target, ContactKind kind, Collider other)
    {
        var list = target.components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour b || b.destroyed || !b.woken) continue;
            try
            {
                switch (kind)
                {
                    case ContactKind.TriggerEnter: b.SendTriggerEnter(other); break;
                    case ContactKind.TriggerStay: b.SendTriggerStay(other); break;
                    case ContactKind.TriggerExit: b.SendTriggerExit(other); break;
                    case ContactKind.CollisionEnter: b.SendCollisionEnter(collision); break;
                    case ContactKind.CollisionStay: b.SendCollisionStay(collision); break;
                    default: b.SendCollisionExit(collision); break;
                }
            }
            catch (Exception ex)
            {
                Log.Error($"{kind} step of {b.GetType().Name} on {target.Name} failed: {ex}");
            }
        }
    }
}
