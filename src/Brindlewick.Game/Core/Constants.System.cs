namespace Brindlewick;

/// <summary>The enumerations and fixed values that the areas of the game share.</summary>
public static partial class Constants
{
    public static partial class System
    {
        /// <summary>The scenes by their index.</summary>
        public enum Scene
        {
            Load = 0,
            Menu = 1,
            Battle = 2,
        }
    }
}
