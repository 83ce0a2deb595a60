using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.bridges;

public sealed partial class underBridge
{
    /// <summary>A walker under the span: its picture on its way to nothing or back to its own size.</summary>
    public sealed class walker
    {
        public GameObject? body;
        public Transform? view;
        public float defaultScale = 1;
        public float target;
        public bool scaling;
        public bool leaving;

        // The character only: its mover, whether the bridge holds its stick, and where and how fast it is carried.
        public personMoveController? mover;
        public bool holdsKey;
        public Vector2 direction;
        public float speed;

        public void begin(GameObject walkerBody, Transform picture, float scale, personMoveController? person)
        {
            body = walkerBody;
            view = picture;
            defaultScale = scale;
            mover = person;
            holdsKey = false;
        }

        public void end()
        {
            body = null;
            view = null;
            mover = null;
            holdsKey = scaling = leaving = false;
        }

        /// <summary>Shrinking again from wherever a growth had got to.</summary>
        public void goUnder()
        {
            target = 0;
            leaving = false;
            scaling = true;
        }

        public void comeOut()
        {
            target = defaultScale;
            leaving = true;
            scaling = true;
        }

        /// <summary>
        /// One frame of the change: a quarter at a time while more than a quarter is left, then the target.
        /// True once the target is reached.
        /// </summary>
        public bool stepScale()
        {
            if (!scaling || view == null) return !scaling;
            var now = view.localScale.X;
            var step = -deltaScale * MathF.Sign(now - target);
            if (MathF.Abs(now + step - target) > deltaScale)
            {
                view.localScale = new Vector2(now + step, now + step);
                return false;
            }
            view.localScale = new Vector2(target, target);
            scaling = false;
            return true;
        }
    }
}
