/*
 * Turns one shown frame into a list of GL commands that can be run again. Record hooks NoteDraw to
 * the renderer for a single Show; at each draw it reads the current GL state, appends what differs
 * from the tape's last known value, then the draw itself. Play runs the list inside Redraw and
 * presents it. Framebuffers, textures, programs and model buffers are held by name, not copied, so
 * they must still exist unchanged at replay.
 */
using Silk.NET.OpenGL;

namespace Brindlewick.Devkit;

/// <summary>
/// The draw calls of one frame, read back from OpenGL as they are made. Playing them again shows the same picture with no scene,
/// culling, sorting or layout behind it: the least that this picture can cost.
/// </summary>
sealed class DrawTape
{
    static readonly EnableCap[] Switches = [EnableCap.Blend, EnableCap.DepthTest, EnableCap.CullFace, EnableCap.ScissorTest];

    readonly GL gl = GlLoader.Load();
    readonly GameWindow window;
    readonly List<Action> commands = [];

    /// <summary>What the commands so far have set, so that none sets it again.</summary>
    readonly Dictionary<object, object> state = [];

    DrawTape(GameWindow window) => this.window = window;

    public static DrawTape Record(GameWindow window)
    {
        var tape = new DrawTape(window);
        window.Renderer.Stats.Drawn = tape.NoteDraw;
        window.Show();
        // Unhooked after one frame, or later frames would be added to the same tape.
        window.Renderer.Stats.Drawn = null;
        return tape;
    }

    public void Play()
    {
        window.Renderer.Redraw(() =>
        {
            foreach (var command in commands)
                command();

            // A clear obeys the scissor test, so a clip left on by the last draw would limit the
            // clear that opens the next replay.
            gl.Disable(EnableCap.ScissorTest);
        });
        window.Present();
    }

    void NoteDraw(int indices)
    {
        // The clear must come before the first draw, and it takes whichever framebuffer is bound
        // at that moment.
        if (commands.Count == 0)
            NoteClear();

        NoteSwitches();
        // Reading a binding makes its unit active, so unit 0 comes last and is left active for the
        // renderer.
        NoteTexture(GLEnum.Texture1);
        NoteTexture(GLEnum.Texture0);
        NoteProgram();
        NoteVertices((uint)indices);
    }

    void NoteClear()
    {
        uint target = Read(GLEnum.DrawFramebufferBinding);
        commands.Add(() =>
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, target);
            // With depth writes off, the clear would leave the old depths in place.
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        });
    }

    void NoteSwitches()
    {
        foreach (var capability in Switches)
            Note(capability, gl.IsEnabled(capability), on => (on ? gl.Enable : (Action<EnableCap>)gl.Disable)(capability));

        Span<int> box = stackalloc int[4];
        gl.GetInteger(GLEnum.ScissorBox, box);
        Note("scissor", (box[0], box[1], (uint)box[2], (uint)box[3]), clip => gl.Scissor(clip.Item1, clip.Item2, clip.Item3, clip.Item4));
        Note("depth mask", Read(GLEnum.DepthWritemask) != 0, gl.DepthMask);
        Note("front", (GLEnum)Read(GLEnum.FrontFace), gl.FrontFace);
    }

    void NoteTexture(GLEnum unit)
    {
        gl.ActiveTexture(unit);
        Note(unit, Read(GLEnum.TextureBinding2D), texture =>
        {
            gl.ActiveTexture(unit);
            gl.BindTexture(GLEnum.Texture2D, texture);
            gl.ActiveTexture(GLEnum.Texture0);
        });
    }

    void NoteProgram()
    {
        uint program = Read(GLEnum.CurrentProgram);
        Note("program", program, gl.UseProgram);
        for (uint i = 0; i < gl.GetProgram(program, GLEnum.ActiveUniforms); i++)
        {
            int place = gl.GetUniformLocation(program, gl.GetActiveUniform(program, i, out _, out var type));
            // A new array for each uniform, because the recorded command keeps hold of it.
            var values = new float[16];
            gl.GetUniform(program, place, values.AsSpan());
            // Uniform values belong to their program, hence the key of both. Arrays compare by
            // reference, so the values are joined into text to be compared by content: 0.5 becomes
            // "0.5 0 0" and so on, up to sixteen numbers.
            Note((program, place), string.Join(' ', values), _ => SetUniform(place, type, values));
        }
    }

    void SetUniform(int place, UniformType type, ReadOnlySpan<float> values)
    {
        // A type with no case here, such as a sampler, is not set by the tape and keeps the value
        // its program holds.
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(place, values[0]);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(place, 1, values);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(place, 1, values);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(place, 1, values);
                break;
            case UniformType.FloatMat4:
                gl.UniformMatrix4(place, 1, false, values);
                break;
        }
    }

    /// <summary>Models stay on the card. Quads share one buffer, which is filled anew for each call, and have short indices.</summary>
    void NoteVertices(uint indices)
    {
        Note("layout", Read(GLEnum.VertexArrayBinding), gl.BindVertexArray);
        // The array buffer binding is not part of a vertex array, so the buffer is found through
        // attribute 0.
        gl.GetVertexAttrib(0, GLEnum.VertexAttribArrayBufferBinding, out int buffer);
        gl.BindBuffer(GLEnum.ArrayBuffer, (uint)buffer);
        bool areQuads = (GLEnum)gl.GetBufferParameter(GLEnum.ArrayBuffer, GLEnum.BufferUsage) == GLEnum.StreamDraw;
        if (areQuads)
        {
            // Copied now, as the next quad call overwrites the buffer; the upload is therefore
            // recorded for every quad draw, without a comparison.
            var vertices = new byte[gl.GetBufferParameter(GLEnum.ArrayBuffer, GLEnum.BufferSize)];
            gl.GetBufferSubData(GLEnum.ArrayBuffer, 0, vertices.AsSpan());
            Note("buffer", (uint)buffer, bound => gl.BindBuffer(GLEnum.ArrayBuffer, bound));
            commands.Add(() => gl.BufferData<byte>(GLEnum.ArrayBuffer, vertices, GLEnum.StreamDraw));
        }

        var type = areQuads ? GLEnum.UnsignedShort : GLEnum.UnsignedInt;
        commands.Add(() => gl.DrawElements(GLEnum.Triangles, indices, type, ReadOnlySpan<byte>.Empty));
    }

    void Note<T>(object what, T value, Action<T> set) where T : notnull
    {
        // An unknown key gives null, which equals no value, so the first draw records its full
        // state and a replay does not lean on what was set before. Blend on, on, off adds two
        // commands.
        if (!value.Equals(state.GetValueOrDefault(what)))
            commands.Add(() => set(value));

        state[what] = value;
    }

    uint Read(GLEnum what) => (uint)gl.GetInteger(what);
}
