public enum EventCenterType : short
{
    /// <summary>The message box.</summary>
    ALL_TIPS,

    /// <summary>The reward box.</summary>
    All_Tip2,
}
