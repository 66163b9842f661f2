namespace Quorbly.Caterpillar;

/// <summary>What is seen of the caterpillar. A touch beside that still picks it up, unless it lands on a plaything.</summary>
public sealed class Silhouette : Component, IGivesWay
{
    /// <summary>Room for a full belly, the boots and an unsteady finger.</summary>
    const float Margin = 0.15f;

    public required (SceneObject Middle, float Radius)[] balls;

    public bool GivesWayTo(SceneObject behind, Ray ray) => (behind.Find<Toy>() != null || behind.Find<MusicShape>() != null) && !IsMetBy(ray);

    bool IsMetBy(Ray ray) => balls.Any(ball => Vector3.Cross(ball.Middle.Position - ray.Origin, ray.Direction).Length() < ball.Radius + Margin);
}
