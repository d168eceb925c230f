/*
 * Reports use of a destroyed object, putting its name in the message.
 */
namespace FiveDays.Platform.Objects;

public sealed class DestroyedObjectException : InvalidOperationException
{
    public DestroyedObjectException(string name)
        : base($"'{name}' has been destroyed but is still being used")
    {
    }
}
