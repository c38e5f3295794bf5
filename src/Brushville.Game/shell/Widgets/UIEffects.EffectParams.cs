using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell.Widgets;

public static partial class UIEffects
{
    /// <summary>One flight of rewards: where the items start and end, what flies, under which parent, how many, how they curve and spin.</summary>
    public struct EffectParams
    {
        /// <summary>World position where every item starts.</summary>
        public Vector3 startPos;

        /// <summary>World position where every item ends; all zeros means the main gem counter.</summary>
        public Vector3 finishPos;

        /// <summary>The item to fly; none means the gem.</summary>
        public GameObject? itemTemplate;

        /// <summary>The parent of the created items.</summary>
        public Transform? parent;

        /// <summary>Number of items, limited to 1..150.</summary>
        public int count;

        /// <summary>Sideways shift of the middle point of the curve.</summary>
        public float xOffset;

        /// <summary>Spin range in degrees (min, max); (0, 0) means no spin.</summary>
        public Vector2 rotation;

        /// <summary>The items' scale in flight.</summary>
        public float size;
    }
}
