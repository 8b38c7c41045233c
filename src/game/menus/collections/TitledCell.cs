namespace Quillpine.ImplementsScript.UI;

/// <summary>A row with a title, which turns from dark on paper to white on ink while the row lies in the middle.</summary>
public abstract class TitledCell<TData> : DrumlistCell<TData>
{
    public Label title = null!;

    public override void UpdatePosition(float position)
    {
        base.UpdatePosition(position);
        title.color = selected ? Color.White : Color.Black;
    }
}
