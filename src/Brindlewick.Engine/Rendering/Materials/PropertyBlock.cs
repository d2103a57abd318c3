/*
 * Keeps one entry per id in a small array searched from the front, of which only the first count
 * are live. Setters find or append an entry through Slot; getters look it up through IndexOf and
 * return a default when it is absent. Floats, ints, colours and vectors all share the first row of
 * the entry's matrix.
 */
namespace Brindlewick.Engine;

/// <summary>A handful of shader values by property id. Reusing a block allocates nothing.</summary>
public class PropertyBlock
{
    Entry[] entries = [];
    int count;

    public bool IsEmpty => count == 0;

    /// <summary>
    /// Old entries stay in the array until Slot overwrites them.
    /// </summary>
    public void Clear() => count = 0;

    public bool Has(int id) => IndexOf(id) >= 0;

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    public void SetInt(int id, int value) => SetFloat(id, value);

    public void SetColor(int id, Color value) => SetVector(id, value.ToVector4());

    public void SetVector(int id, Vector3 value) => SetVector(id, new Vector4(value, 0));

    /// <summary>
    /// Leaves the other rows of a matrix under the same id as they were.
    /// </summary>
    public void SetVector(int id, Vector4 value) => Slot(id).Numbers.X = value;

    public void SetMatrix(int id, Matrix4x4 value) => Slot(id).Numbers = value;

    /// <summary>
    /// Setting none still leaves an entry, so Has answers true.
    /// </summary>
    public void SetTexture(int id, Texture? value) => Slot(id).Texture = value;

    public float GetFloat(int id, float fallback = 0) => GetVector(id, new Vector4(fallback)).X;

    public int GetInt(int id) => (int)GetFloat(id);

    public Color GetColor(int id)
    {
        var value = GetVector(id);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Vector4 GetVector(int id, Vector4 fallback = default) => IndexOf(id) is >= 0 and var index ? entries[index].Numbers.X : fallback;

    public Matrix4x4 GetMatrix(int id) => IndexOf(id) is >= 0 and var index ? entries[index].Numbers : Matrix4x4.Identity;

    public Texture? GetTexture(int id) => IndexOf(id) is >= 0 and var index ? entries[index].Texture : null;

    /// <summary>Becomes equal to another block, or empty for none.</summary>
    public void CopyFrom(PropertyBlock? other)
    {
        // Clear would otherwise empty the block before Overlay read it.
        if (other == this)
            return;

        Clear();
        Overlay(other);
    }

    /// <summary>Takes over the values of another block and keeps its own others.</summary>
    public void Overlay(PropertyBlock? other)
    {
        // None ends the loop at once, as a comparison with null is false.
        for (int i = 0; i < other?.count; i++)
            Slot(other.entries[i].Id) = other.entries[i];
    }

    int IndexOf(int id)
    {
        for (int i = 0; i < count; i++)
        {
            if (entries[i].Id == id)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Use the reference before the next call, which may move the entries to a larger array.
    /// </summary>
    ref Entry Slot(int id)
    {
        int index = IndexOf(id);
        if (index >= 0)
            return ref entries[index];

        if (count == entries.Length)
            Array.Resize(ref entries, Math.Max(2, count * 2));

        // Starts blank, so that no numbers or texture from before a Clear show through.
        entries[count] = new Entry { Id = id };
        return ref entries[count++];
    }

    struct Entry
    {
        public int Id;
        public Matrix4x4 Numbers;
        public Texture? Texture;
    }
}
