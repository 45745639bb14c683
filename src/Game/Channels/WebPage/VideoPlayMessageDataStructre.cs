/// <summary>A page's message about a video stream.</summary>
public sealed class VideoPlayMessageDataStructre
{
    public int Kind;
    public string? title, rtsp;
}
