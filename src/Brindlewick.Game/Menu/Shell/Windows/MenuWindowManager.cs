namespace Brindlewick.Menu.Shell;

/// <summary>Shows one menu window at a time and queues the others.</summary>
public sealed class MenuWindowManager : Singleton<MenuWindowManager>
{
    /// <summary>The holders of the windows, by <see cref="WindowBGPos"/>.</summary>
    public SceneObject[] layers = [];

    public WindowBackground background = null!;
    public bool lockWndOpen;

    /// <summary>Raised after a window was opened or queued.</summary>
    public Action? OpenMenu;

    /// <summary>Raised after the front window was closed and the next one, if any, has taken its place.</summary>
    public Action? CloseMenu;

    readonly Dictionary<Type, AssetRef<SceneObject>> templates = [];
    readonly Dictionary<Type, MenuWindow> made = [];
    readonly List<Request> queue = [];

    public MenuWindow? curOpenedWnd { get; private set; }

    public bool HasOpenedWindow => curOpenedWnd != null;

    /// <summary>The windows that wait for those in front of them to close, first in turn first.</summary>
    public IEnumerable<MenuWindow> Waiting => queue.Select(request => request.Window);

    /// <summary>The kinds of window that have been registered.</summary>
    public IReadOnlyCollection<Type> Kinds => templates.Keys;

    /// <summary>Tells how to build a window's template, which happens when it is first needed.</summary>
    public void Register<T>(Func<SceneObject> build) where T : MenuWindow => templates[typeof(T)] = new AssetRef<SceneObject>(build);

    /// <summary>The one window of a kind, without opening it.</summary>
    public T GetWindow<T>() where T : MenuWindow => (T)GetWindow(typeof(T));

    /// <summary>
    /// Makes the window of a kind ahead of its first opening, hidden, as that opening would; answers it, or none when it was made
    /// already. A window's first frame then need not wait for its tree to be built.
    /// </summary>
    public MenuWindow? MakeAhead(Type kind)
    {
        if (made.ContainsKey(kind))
            return null;

        var window = GetWindow(kind);
        window.MakeAhead();
        return window;
    }

    MenuWindow GetWindow(Type kind)
    {
        if (made.TryGetValue(kind, out var known))
            return known;

        var template = templates[kind].Value;
        var copy = template.Copy(layers[(int)WindowBGPos.overAll]);
        var window = (MenuWindow?)copy.Components.FirstOrDefault(kind.IsInstanceOfType)
            ?? throw new InvalidOperationException($"{copy.Name} has no {kind.Name}.");
        window.SceneObject.SetActive(false);
        made[kind] = window;
        return window;
    }

    public T? OpenWindow<T>(bool transBG, WindowBGPos bgPos, bool closeOther) where T : MenuWindow
    {
        return OpenWindow<T>(transBG ? WindowBackType.blured : WindowBackType.random, bgPos, closeOther);
    }

    /// <summary>Shows the window, or queues it behind the open one. Answers none while opening is locked.</summary>
    public T? OpenWindow<T>(WindowBackType bgType, WindowBGPos bgPos, bool closeOther) where T : MenuWindow
    {
        if (lockWndOpen)
            return null;

        if (curOpenedWnd is T alreadyOpen)
            return alreadyOpen;

        var window = GetWindow<T>();
        var request = new Request(window, bgType, bgPos);
        queue.RemoveAll(waiting => waiting.Window == window);

        // A window that replaces another must not lose its turn to one that was waiting. The background stays for it.
        if (closeOther && HasOpenedWindow)
        {
            HideCurrent(keepBackground: true);
            CloseMenu?.Invoke();
        }

        if (HasOpenedWindow)
            queue.Add(request);
        else
            Show(request);

        OpenMenu?.Invoke();
        return window;
    }

    public void CloseCurrentWindow()
    {
        if (!HasOpenedWindow)
            return;

        HideCurrent();
        while (!HasOpenedWindow && queue is [var next, ..])
        {
            queue.RemoveAt(0);
            if (next.Window.Refresh())
                Show(next);
        }

        CloseMenu?.Invoke();
    }

    public void CallErrorWindow(string message)
    {
        OpenWindow<ErrorWindow>(WindowBackType.blured, WindowBGPos.overAll, closeOther: true)?.Init(message);
    }

    public void LockWindowOpen() => lockWndOpen = true;

    public void UnLockWindowOpen() => lockWndOpen = false;

    void Show(Request request)
    {
        // A preview opened from a page stands behind every window, for the back key too, so a window shown while it is open goes
        // over it, even one that opens by itself.
        var preview = MenuCore.inventory.window;
        var onTop = preview != null && preview.IsOpenFromPage;
        var layer = layers[(int)(onTop ? WindowBGPos.overAll : request.Layer)];
        PutOnTop(background.SceneObject, layer);
        PutOnTop(request.Window.SceneObject, layer);
        background.Show(request.Background);
        curOpenedWnd = request.Window;
        request.Window.OpenWindow();
    }

    /// <param name="keepBackground">The background stays for a window that takes the place of this one at once.</param>
    void HideCurrent(bool keepBackground = false)
    {
        var window = curOpenedWnd!;
        curOpenedWnd = null;
        if (!keepBackground)
            background.SceneObject.SetActive(false);

        window.HideWindow();
    }

    static void PutOnTop(SceneObject item, SceneObject layer)
    {
        item.SetParent(layer, keepWorldPose: false);
        item.MoveToLast();
    }

    internal readonly record struct Request(MenuWindow Window, WindowBackType Background, WindowBGPos Layer);
}
