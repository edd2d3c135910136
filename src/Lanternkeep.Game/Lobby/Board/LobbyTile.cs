namespace Lanternkeep.Game.Lobby;

/// <summary>One cell of the town board. It holds at most one merge object.</summary>
public sealed class LobbyTile(SceneObject host, SceneObject cursor) : Component(host)
{
    private MergeObject? _connectedMergeObject;

    public int col { get; set; }
    public int row { get; set; }

    /// <summary>Where an object on this tile stands.</summary>
    public Vector2 MergeObjectPos { get; private set; }

    /// <summary>Links tile and object both ways, which also writes the cell into the object's record.</summary>
    public void AttachMergeObject(MergeObject mergeObject)
    {
        _connectedMergeObject = mergeObject;
        mergeObject.SetConnectedTile(this);
        mergeObject.Host.Name = $"merge_{col}_{row}";
    }

    /// <summary>Clears the tile's side of the link only.</summary>
    public void DetachMergeObject() => _connectedMergeObject = null;

    public bool IsEmpty() => _connectedMergeObject is null;

    public MergeObject? GetMergeObject() => _connectedMergeObject;

    public void Focus(bool isFocus) => cursor.SetActive(isFocus);

    public bool IsFocus() => cursor.IsActive;

    public void SetObjectPosition() => MergeObjectPos = Host.Position;
}
