namespace Vorda.Stage;

/// <summary>A source of live pictures.</summary>
public interface ICamera
{
    /// <summary>
    /// Called on the main loop, which it does not keep waiting for the camera. Pictures, or the one reason why there will be none,
    /// arrive on any thread until the result is disposed, which releases the camera. It may skip the pictures that nobody is watching.
    /// </summary>
    IDisposable Open(Action<CameraFrame> onFrame, Action<CameraFault> onFault, Func<bool> isWatched);
}

public enum CameraFault
{
    NoCamera,
    NoPermission,
}

/// <summary>One picture: four bytes a pixel (blue, green, red, unused), row after row. The receiver may keep it.</summary>
public sealed record CameraFrame(int Width, int Height, byte[] Pixels);
