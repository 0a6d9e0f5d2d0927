namespace Kordane.Engine;

/// <summary>Lets a widget drop until it rests on y 0 of its parent, or on the sibling below it in its column.</summary>
public sealed class Settling(float height) : Component
{
    private const float Gravity = 1500;

    private float speed;

    public void PushDown(float addedSpeed) => speed += addedSpeed;

    protected internal override void OnFrame()
    {
        var place = Owner.LocalPosition;
        float floor = 0;
        var isOlder = true;
        foreach (var sibling in Owner.Parent!.Children)
        {
            var other = sibling.LocalPosition;
            isOlder &= sibling != Owner;
            if (sibling.IsActive && other.X == place.X && (other.Y < place.Y || (other.Y == place.Y && isOlder)))
                floor = Math.Max(floor, other.Y + height);
        }

        speed += Gravity * Clock.Delta;
        var y = Math.Max(floor, place.Y - speed * Clock.Delta);
        if (y == floor)
            speed = 0;
        Owner.LocalPosition = place with { Y = y };
    }
}
