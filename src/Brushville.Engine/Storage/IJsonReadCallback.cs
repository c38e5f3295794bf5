namespace Brushville.Engine;

/// <summary>A record that fixes up its own state after the JSON utility has read its fields.</summary>
internal interface IJsonReadCallback
{
    void OnAfterJsonRead();
}
