/*
 * Cloning runs in two passes over a tree. CopyTree builds the new objects and shallow component
 * copies, recording every original and its copy in a map; CopyFields then redirects fields through
 * that map, which must be complete first because a field may refer to an object further down the
 * tree. Only after that is the root attached to its parent, registered with World, given its
 * OnCloned calls and synced. No Awake or OnEnable therefore sees a half-linked copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brushville.Engine;

/// <summary>
/// Copies object trees: every object, its pose and its components field by field. References to objects or
/// components inside the copied tree point to their copies; lists and arrays are copied; everything else
/// (materials, textures, clips, outside objects) is shared, as prefab copies share their assets.
/// </summary>
static class ObjectCloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();
    static readonly MethodInfo memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Clone(GameObject template, Transform? parent, bool worldPositionStays) =>
        Clone(template, parent, worldPositionStays, out _);

    /// <summary>
    /// The map leads from each original object, transform and component to its copy, compared by
    /// identity; copied lists and arrays are not in it.
    /// </summary>
    public static GameObject Clone(GameObject template, Transform? parent, bool worldPositionStays, out Dictionary<object, object> map)
    {
        map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<(Component src, Component dst)>();
        var root = CopyTree(template, map, copies);
        foreach (var (src, dst) in copies) CopyFields(src, dst, map);

        // Without a parent the copy is live unless a template is being built; with one it follows
        // the parent.
        bool live = parent == null ? !World.BuildingTemplate : parent.gameObject.isLive;
        if (parent != null)
        {
            // The world pose is set after attaching because the setters convert it through the
            // parent: world x 5 under an unrotated, unscaled parent at x 2 becomes local x 3.
            // Scale stays the local one.
            if (worldPositionStays)
            {
                var wp = template.transform.position;
                var wr = template.transform.rotation;
                parent.AttachChildRaw(root.transform);
                root.transform.position = wp;
                root.transform.rotation = wr;
            }
            else parent.AttachChildRaw(root.transform);
        }
        if (live)
        {
            World.RegisterTree(root);
            if (parent == null) World.AddRoot(root);
            // OnCloned comes before SyncTree, so it runs ahead of Awake and OnEnable.
            foreach (var (_, dst) in copies) World.Guard(dst.OnCloned);
            // A copy that is not live gets OnCloned but no Awake; World.Adopt calls OnCloned again
            // if the tree later joins the game.
            World.SyncTree(root);
        }
        else foreach (var (_, dst) in copies) World.Guard(dst.OnCloned);
        return root;
    }

    static GameObject CopyTree(GameObject src, Dictionary<object, object> map, List<(Component, Component)> copies)
    {
        var dst = new GameObject(src.name, register: false) { tag = src.tag, layer = src.layer };
        dst.SetActiveRaw(src.activeSelf);
        dst.transform.CopyPoseFrom(src.transform);
        map[src] = dst;
        map[src.transform] = dst.transform;
        foreach (var c in src.components)
        {
            // The new object already has its own transform, mapped above.
            if (c is Transform || c.destroyed) continue;
            var copy = (Component)memberwiseClone.Invoke(c, null)!;
            // The shallow copy brought the original's lifecycle state along; cleared, World runs
            // Awake, OnEnable and Start for the copy.
            copy.awoken = copy.started = copy.destroyed = copy.enabledCallbackDone = false;
            dst.AddComponentRaw(copy);
            map[c] = copy;
            copies.Add((c, copy));
        }
        foreach (var child in src.transform.children)
        {
            if (child.gameObject.IsDestroyed) continue;
            var childCopy = CopyTree(child.gameObject, map, copies);
            dst.transform.AttachChildRaw(childCopy.transform);
        }
        return dst;
    }

    static void CopyFields(Component src, Component dst, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(src.GetType()))
        {
            var v = f.GetValue(src);
            if (v == null) continue;
            var mapped = Remap(v, map);
            // The shallow copy already holds every unchanged value, so only replaced ones are
            // written.
            if (!ReferenceEquals(mapped, v)) f.SetValue(dst, mapped);
        }
    }

    static object? Remap(object v, Dictionary<object, object> map)
    {
        switch (v)
        {
            case GameObject or Component:
                return map.TryGetValue(v, out var m) ? m : v;
            case string:
                return v;
            case Array arr:
            {
                var copy = (Array)arr.Clone();
                // Value-type elements are copied as they are, including any references inside
                // them.
                if (!arr.GetType().GetElementType()!.IsValueType)
                    for (int i = 0; i < copy.Length; i++)
                    {
                        var e = copy.GetValue(i);
                        if (e != null) copy.SetValue(Remap(e, map), i);
                    }
                return copy;
            }
            case Delegate d:
                return RemapDelegate(d, map);
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(v.GetType(), list.Count)!;
                foreach (var e in list) copy.Add(e == null ? null : Remap(e, map));
                return copy;
            }
            default:
                return v;
        }
    }

    /// <summary>
    /// Rebinds each handler whose target was copied; static handlers and those on outside objects
    /// are kept, in the same order.
    /// </summary>
    static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var part in d.GetInvocationList())
        {
            var target = part.Target;
            Delegate piece = part;
            if (target != null && map.TryGetValue(target, out var newTarget))
                piece = Delegate.CreateDelegate(part.GetType(), newTarget, part.Method);
            result = Delegate.Combine(result, piece);
        }
        return result;
    }

    static FieldInfo[] FieldsOf(Type t) => fieldCache.GetOrAdd(t, type =>
    {
        var list = new List<FieldInfo>();
        // Reflection does not return a base class's private fields from a derived type, so each
        // level is read separately. Stopping at Component leaves its own bookkeeping fields out of
        // the remapping.
        for (var x = type; x != null && x != typeof(Component); x = x.BaseType)
            list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
);
        return list.ToArray();
    });
}
