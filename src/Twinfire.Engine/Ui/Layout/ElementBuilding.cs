namespace Twinfire.Engine.Ui;

/// <summary>Chained set-up of an object's <see cref="Element"/>.</summary>
public static class ElementBuilding
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle, which it gets on first use.</summary>
        public Element Element => target.GetOrAdd<Element>();

        public SceneObject Sized(float width, float height) => target.Wide(width).Tall(height);

        public SceneObject Sized(float side) => target.Sized(side, side);

        public SceneObject Wide(float width) => target.Set<Element>(element => element.Width = width);

        public SceneObject Tall(float height) => target.Set<Element>(element => element.Height = height);

        public SceneObject AtLeast(float width = 0, float height = 0) =>
            target.Set<Element>(element => element.MinSize = new Vector2(width, height));

        public SceneObject AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            target.Set<Element>(element => element.MaxSize = new Vector2(width, height));

        /// <inheritdoc cref="Element.Flex"/>
        public SceneObject Flexible(float share = 1) => target.Set<Element>(element => element.Flex = share);

        /// <inheritdoc cref="Element.AlignSelf"/>
        public SceneObject Aligned(Align align) => target.Set<Element>(element => element.AlignSelf = align);

        public SceneObject Padded(Insets padding) => target.Set<Element>(element => element.Padding = padding);

        public SceneObject Padded(float horizontal, float vertical) => target.Padded(new Insets(horizontal, vertical));

        public SceneObject WithMargin(Insets margin) => target.Set<Element>(element => element.Margin = margin);

        /// <summary>Takes it out of the flow and lays its matching corner or edge on the anchor, +y up.</summary>
        public SceneObject Pinned(Anchor anchor, float x = 0, float y = 0) => target.Set<Element>(element =>
        {
            element.Anchor = anchor;
            element.Pivot = (anchor.Min + anchor.Max) / 2;
            element.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>Takes it out of the flow and lays its centre on the anchor, +y up.</summary>
        public SceneObject CentredOn(Anchor anchor, float x = 0, float y = 0) =>
            target.Pinned(anchor, x, y).Pivoted(0.5f, 0.5f);

        /// <summary>Takes it out of the flow and spreads it over its whole parent.</summary>
        public SceneObject Covering(Insets margin = default) => target.Pinned(Anchor.Whole).WithMargin(margin);

        public SceneObject Pivoted(float x, float y) => target.Set<Element>(element => element.Pivot = new(x, y));

        public SceneObject Faded(float alpha) => target.Set<Element>(element => element.Alpha = alpha);

        /// <inheritdoc cref="Element.Clips"/>
        public SceneObject Masked() => target.Set<Element>(element => element.Clips = true);

        /// <inheritdoc cref="Element.BlocksPointer"/>
        public SceneObject Blocking() => target.Set<Element>(element => element.BlocksPointer = true);

        /// <inheritdoc cref="Element.IgnoresPointer"/>
        public SceneObject ClickThrough() => target.Set<Element>(element => element.IgnoresPointer = true);

        /// <summary>Where a row or column gathers its children along its flow, and how it aligns them across.</summary>
        public SceneObject Justified(Align along, Align? across = null) => target.Set<StackLayout>(stack =>
        {
            stack.Justify = along;
            stack.Across = across ?? stack.Across;
        });

        /// <summary>Adjusts the first component of a kind on or below the object, which must have one.</summary>
        public SceneObject Set<T>(Action<T> adjust)
            where T : Component
        {
            _ = target.Element;
            adjust(target.GetInChildren<T>() ?? target.Require<T>());

            return target;
        }
    }
}
