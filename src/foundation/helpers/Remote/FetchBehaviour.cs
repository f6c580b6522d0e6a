namespace Tallowen.Helpers.Remote;

/// <summary>When a downloadable table fetches by itself; the development-build choices act as manual in the shipped game.</summary>
public enum FetchBehaviour
{
    Manual = 0,
    OnInitIfDevelopmentBuild = 1,
    OnInit = 2,
    OnLoadIfDevelopmentBuild = 3,
    OnLoad = 4,
}
