namespace Zintra.Engine;

/// <summary>
/// Which objects a trigger answers: those carrying <see cref="Tag"/> and, when <see cref="Name"/>
/// is set, also that exact name. Trigger components keep one and ask it in their enter, stay and
/// exit steps, so a filter reads the same in all three.
/// </summary>
public readonly record struct ContactFilter(string Tag, string? Name = null)
{
    public bool Accepts(GameObject? other) =>
        other is not null && other && other.CompareTag(Tag) && (Name is null || other.Name == Name);

    public bool Accepts(Collider? other) => other is not null && other && Accepts(other.GameObject);
}
