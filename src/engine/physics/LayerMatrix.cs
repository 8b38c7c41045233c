namespace Quillpine.Engine.Physics;

/// <summary>Which layers touch: all do, except different layers of one of the groups that are kept apart.</summary>
internal sealed class LayerMatrix(List<LayerMask> groupsApart)
{
    public bool CanTouch(int a, int b)
    {
        foreach (var group in groupsApart)
        {
            if (a != b && group.Contains(a) && group.Contains(b))
                return false;
        }
        return true;
    }
}
