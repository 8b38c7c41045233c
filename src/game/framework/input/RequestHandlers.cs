namespace Quillpine.BaseScripts.InputSystem;

/// <summary>Receives requests that carry nothing.</summary>
public interface IVoidRequestHandler
{
    /// <param name="requestKey">What was asked for.</param>
    /// <param name="isLoop">True when this is a held direction repeating.</param>
    void Request(InputRequestID requestKey, bool isLoop);
}

/// <summary>Receives requests that carry a text.</summary>
public interface IStringRequestHandler
{
    void RequestWithString(InputRequestID requestKey, string requestValue);
}

/// <summary>Receives requests that carry an integer.</summary>
public interface IIntRequestHandler
{
    void RequestWithInt(InputRequestID requestKey, int requestValue);
}

/// <summary>Receives requests that carry a float.</summary>
public interface IFloatRequestHandler
{
    void RequestWithFloat(InputRequestID requestKey, float requestValue);
}
