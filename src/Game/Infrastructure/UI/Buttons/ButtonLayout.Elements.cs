/*
 * Carries one yes-or-no state from the button to the graphics that show it. ButtonLayout calls Set
 * on a group, the group passes the value to each element, and the element picks one of its two
 * colours or sprites. The same groups serve for being interactable and for being selected, where
 * the normal look stands for selected.
 */
namespace Infrastructure.UI;

// The parts of a button that change with its state.
public partial class ButtonLayout
{
    public interface IStateElement
    {
        void SetInteractable(bool value);
    }

    /// <summary>Elements that are switched together.</summary>
    public abstract class ElementGroup<T> where T : IStateElement
    {
        [Authored] private List<T> _elements = [];

        public IReadOnlyList<T> Elements => _elements;

        public void SetNormal() => Set(true);

        public void SetDisable() => Set(false);

        /// <summary>
        /// Elements are set in list order, and an empty list does nothing, so a button without
        /// authored elements needs no special case.
        /// </summary>
        internal void Set(bool normal)
        {
            foreach (var element in _elements)
            {
                element.SetInteractable(normal);
            }
        }
    }

    public sealed class InteractableElements : ElementGroup<InteractableElement>;

    public sealed class InteractableSpritesElements : ElementGroup<InteractableImageElement>;

    /// <summary>A graphic with two colours.</summary>
    public sealed class InteractableElement : IStateElement
    {
        [Authored] private Graphic _graphic = null!;
        /// <summary>
        /// Both colours start as white, so an element left unauthored paints its graphic white in
        /// either state.
        /// </summary>
        [Authored] private Color _colorNormal = Color.White;
        [Authored] private Color _colorDisable = Color.White;

        public void SetInteractable(bool value) => _graphic.Color = value ? _colorNormal : _colorDisable;

        /// <summary>
        /// Only stores the colour; the graphic shows it at the next SetInteractable(true).
        /// </summary>
        public void SetColorNormal(Color color) => _colorNormal = color;
    }

    /// <summary>An image with two sprites.</summary>
    public sealed class InteractableImageElement : IStateElement
    {
        [Authored] private Image _graphic = null!;
        [Authored] private Sprite? _spriteNormal;
        [Authored] private Sprite? _spriteDisable;

        /// <summary>
        /// A side with no authored sprite assigns null to the image rather than keeping the
        /// previous sprite.
        /// </summary>
        public void SetInteractable(bool value) => _graphic.Sprite = value ? _spriteNormal : _spriteDisable;

        /// <summary>
        /// Like the colour setter, this leaves the image as it is until the state is next applied.
        /// </summary>
        public void SetSpriteNormal(Sprite sprite) => _spriteNormal = sprite;
    }

    /// <summary>An image with a sprite for being selected and one for not.</summary>
    public sealed class SelectedElement
    {
        /// <summary>
        /// Stands outside the groups, since it is no IStateElement; its owner calls SetSelected
        /// directly.
        /// </summary>
        [Authored] private Image _graphic = null!;
        [Authored] private Sprite? _spriteUnSelected;
        [Authored] private Sprite? _spriteSecelted;

        public void SetSelected(bool value) => _graphic.Sprite = value ? _spriteSecelted : _spriteUnSelected;
    }
}
