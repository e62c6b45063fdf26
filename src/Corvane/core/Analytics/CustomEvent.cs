using Corvane.Types;
using NativeCustomEvent = Corvane.Native.Analytics.CustomEvent;
using NativeObject = Corvane.Native.Types.KVObject;

namespace Corvane.Analytics;

/// <summary>
/// A named analytics event with int, float and text attributes, kept in the order their names were first
/// added. Sending leaves the attributes as they are, so one event object can be cleared, refilled and sent again.
/// </summary>
public class CustomEvent
{
    private readonly string _eventName;
    private readonly List<KeyValuePair<string, object?>> _attributes = new();

    public CustomEvent(string eventName)
    {
        _eventName = eventName;
    }

    public string EventName => _eventName;

    public void AddAttribute(string attributeName, int value) => Set(attributeName, value);

    public void AddAttribute(string attributeName, float value) => Set(attributeName, value);

    public void AddAttribute(string attributeName, string? value) => Set(attributeName, value);

    public void ClearAttributes() => _attributes.Clear();

    /// <summary>The attribute's value when it holds a T, else T's default.</summary>
    public T? GetAttribute<T>(string attributeName)
    {
        int index = IndexOf(attributeName);
        return index >= 0 && _attributes[index].Value is T value ? value : default;
    }

    /// <summary>
    /// Builds the native event dictionary and hands it to the send entry, which consumes it. Should the
    /// send never be reached, the dictionary is given back here instead.
    /// </summary>
    public void SendEvent(Beaconhall.MessageUrgencyLevel urgencyLevel)
    {
        PluginInterface.EnsureSetup();
        nint dictionary = NativeCustomEvent.kwBeaconhall_createEventDictionaryR(_attributes.Count);
        bool handedOver = false;
        try
        {
            foreach ((string name, object? value) in _attributes)
            {
                using var nativeName = new NativeUTF8String(name);
                switch (value)
                {
                    case int i:
                        NativeCustomEvent.kwBeaconhall_addAttributeInteger(dictionary, nativeName, i);
                        break;
                    case float f:
                        NativeCustomEvent.kwBeaconhall_addAttributeFloat(dictionary, nativeName, f);
                        break;
                    case string text:
                        using (var nativeText = new NativeUTF8String(text))
                        {
                            NativeCustomEvent.kwBeaconhall_addAttributeString(dictionary, nativeName, nativeText);
                        }

                        break;
                }
            }

            using var nativeEventName = new NativeUTF8String(_eventName);
            NativeCustomEvent.kwBeaconhall_sendEventDictionary(dictionary, nativeEventName, (int)urgencyLevel);
            handedOver = true;
        }
        finally
        {
            if (!handedOver && dictionary != 0)
            {
                NativeObject.kvObject_release(dictionary);
            }
        }
    }

    private void Set(string attributeName, object? value)
    {
        int index = IndexOf(attributeName);
        if (index >= 0)
        {
            _attributes[index] = new KeyValuePair<string, object?>(attributeName, value);
        }
        else
        {
            _attributes.Add(new KeyValuePair<string, object?>(attributeName, value));
        }
    }

    private int IndexOf(string attributeName) => _attributes.FindIndex(a => a.Key == attributeName);
}
