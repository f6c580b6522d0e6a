/*
 * Shifts and turns the start pose at random if asked, then hands it to the Pedestrian on the same
 * object, which stands there because Show sets no target; without that component nothing happens.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>Places one standing passer-by, a little moved and turned at random when asked.</summary>
public class SinglePedestrian : Behaviour
{
    public bool useRandomPosition;
    public Vector2 positionRange;
    public bool useRandomRotation;
    public float angleRange;

    protected override void OnStart()
    {
        if (SceneObject.GetComponent<Pedestrian>() is not { } pedestrian) return;
        var position = Transform.Position;
        // The range reaches to both sides, so 2 shifts by -2 to 2; its Y applies to world Z.
        if (useRandomPosition)
            position += new Vector3(positionRange.X * Chance.Range(-1f, 1f), 0, positionRange.Y * Chance.Range(-1f, 1f));
        var forward = Transform.Forward;
        if (useRandomRotation)
            forward = Vector3.Transform(forward, Rotations.AngleAxis(angleRange * Chance.Range(-1f, 1f), Transform.Up));
        pedestrian.Show(position, forward);
    }
}
