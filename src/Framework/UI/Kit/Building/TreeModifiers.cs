using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>Names, captures, extends and finishes the pieces of a template. Unless it says otherwise, each answers the piece.</summary>
public static class TreeModifiers
{
    extension<T>(T piece)
        where T : Component
    {
        public T Named(string name) => piece.With(_ => piece.SceneObject.Name = name);

        public T With(Action<T> setUp)
        {
            setUp(piece);
            return piece;
        }

        /// <summary>Captures the piece in a field or a variable.</summary>
        public T As(out T target) => target = piece;

        /// <summary>Captures the piece's object, for an owner that shows and hides it.</summary>
        public T AsObject(out SceneObject target)
        {
            target = piece.SceneObject;
            return piece;
        }

        /// <summary>Puts another component on the piece's object.</summary>
        public T Add(Component component) => piece.With(_ => piece.SceneObject.Add(component));

        /// <summary>Puts another component on the piece's object, and answers that component.</summary>
        public TOther Attach<TOther>(TOther component)
            where TOther : Component => piece.SceneObject.Add(component);

        /// <summary>Gives the piece further children, such as a badge.</summary>
        public T Holding(params ReadOnlySpan<Component?> children)
        {
            foreach (Component? child in children)
            {
                child?.AddTo(piece);
            }

            return piece;
        }

        public T Hidden(bool hidden = true) => piece.With(_ => piece.SceneObject.SetActive(!hidden));

        public T Tip(Wording wording) => piece.Add(new Tooltip { Wording = wording });

        /// <summary>Lets the pointer through the piece and everything in it.</summary>
        public T Untouchable() => piece.With(_ => Ensure<CanvasGroup>(piece).BlocksRaycasts = false);

        /// <summary>Puts the piece under a parent. Under an active one, it wakes now.</summary>
        public T AddTo(Transform parent) => piece.With(_ => piece.Transform.SetParent(parent, keepWorldPose: false));

        public T AddTo(Component parent) => piece.AddTo(parent.Transform);

        /// <summary>Finishes a template: the piece becomes an inactive root, which whoever instantiates it activates.</summary>
        public T Build() => piece.Hidden().With(_ => piece.Transform.SetParent(null, keepWorldPose: false));

        /// <summary>Finishes a template whose main component is the one given, and answers that.</summary>
        public TRoot Build<TRoot>(TRoot root)
            where TRoot : Component => piece.Named(root.GetType().Name).Attach(root).Build();
    }

    internal static TPart Ensure<TPart>(Component piece)
        where TPart : Component, new() => piece.GetComponent<TPart>() ?? piece.SceneObject.AddComponent<TPart>();
}
