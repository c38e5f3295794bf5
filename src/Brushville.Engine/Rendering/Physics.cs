namespace Brushville.Engine;

/// <summary>Ray casts against the box colliders of active objects.</summary>
public static class Physics
{
    /// <summary>Gravity along the world's −y, in units per second squared.</summary>
    public const float Gravity = 9.81f;

    /// <summary>The nearest enabled collider on a layer of <paramref name="layerMask"/> that the ray enters within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        hit = default;
        bool found = false;
        var boxes = BoxCollider.Enabled;
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            if (!LayerMask.Contains(layerMask, box.gameObject.layer)) continue;
            if (!box.Raycast(ray, maxDistance, out var distance, out var normal)) continue;
            if (found && distance >= hit.distance) continue;
            found = true;
            hit = new RaycastHit { point = ray.GetPoint(distance), normal = normal, distance = distance, collider = box };
        }
        return found;
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = ~0) =>
        Raycast(ray, out _, maxDistance, layerMask);

    /// <summary>Every enabled collider on a layer of <paramref name="layerMask"/> that the ray enters within <paramref name="maxDistance"/>, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        var hits = new List<RaycastHit>();
        var boxes = BoxCollider.Enabled;
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            if (!LayerMask.Contains(layerMask, box.gameObject.layer)) continue;
            if (!box.Raycast(ray, maxDistance, out var distance, out var normal)) continue;
            hits.Add(new RaycastHit { point = ray.GetPoint(distance), normal = normal, distance = distance, collider = box });
        }
        hits.Sort((a, b) => a.distance.CompareTo(b.distance));
        return hits.ToArray();
    }
}
