namespace Kestrane.Content;

/// <summary>Where a point of a planet's maps (u and v in 0..1) lies on its body, in units.</summary>
internal delegate Vector3 Chart(Vector2 uv);
